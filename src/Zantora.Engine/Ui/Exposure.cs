namespace Zantora.Engine.Ui;

/// <summary>Tells whether a finger could reach an object's image, cheaply enough to be asked every tick.</summary>
public sealed class Exposure(SceneObject target)
{
    // A panel that slides over it switches nothing on, so it looks again now and then regardless.
    private const int TicksBetweenLooks = 20;

    private readonly UiSystem ui = target.World.Ui;
    private (int Revision, long Period) lastLook = (-1, -1);

    public bool IsOpen
    {
        get
        {
            var now = (ui.Revision, target.World.Clock.TickCount / TicksBetweenLooks);
            if (now != lastLook)
                (lastLook, field) = (now, ui.OpenSpotOn(target) is not null);
            return field;
        }
    }
}
