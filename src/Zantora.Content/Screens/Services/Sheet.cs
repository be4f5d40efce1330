using Zantora.Content.Screens.Theme;

namespace Zantora.Content.Screens.Services;

/// <summary>A service's own screen. It lies over any scene, and the game stands still until it is closed.</summary>
internal sealed class Sheet(SceneObject screen)
{
    public const int SortOrder = 1000;

    public SceneObject Screen => screen;

    public static void Open(World world, string name, Action<Sheet> furnish) =>
        SpawnScreen(world, name, SortOrder, screen => furnish(new Sheet(screen.With(new Cover()))));

    /// <summary>A canvas that belongs to no scene.</summary>
    public static SceneObject SpawnScreen(
        World world,
        string name,
        int sortOrder,
        Action<SceneObject> furnish
    ) =>
        world.Spawn(
            new Template(
                name,
                root =>
                {
                    root.IsPersistent = true;
                    furnish(root.Screen("Screen", sortOrder));
                }
            )
        );

    public Popup Popup(string title, float width, float height)
    {
        var popup = new Popup(screen, "Pop-up", title, width, height);
        popup.Show();
        return popup;
    }

    public void Close()
    {
        // Switched off at once, so that a second press in the same tick finds nothing.
        screen.SwitchedOn = false;
        screen.Root.Remove();
    }
}
