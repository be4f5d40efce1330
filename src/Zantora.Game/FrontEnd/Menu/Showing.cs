namespace Zantora.Game.FrontEnd.Menu;

internal static class Showing
{
    /// <summary>Switches on the object at an index, if any, and all the others off.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject?> objects, int? shown)
    {
        foreach (var (index, member) in objects.Index())
            member?.SwitchedOn = index == shown;
    }
}
