namespace Zantora.Content.Screens.Menu;

/// <summary>Which way a guiding arrow points, as its turn from straight down.</summary>
internal enum Toward
{
    Down = 0,
    Right = 90,
    Up = 180,
}
