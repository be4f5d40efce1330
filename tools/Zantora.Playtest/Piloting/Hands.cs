using Zantora.Engine.Input;
using Zantora.Game.Controls;

namespace Zantora.Playtest.Piloting;

/// <summary>The autopilot's keyboard and mouse, which are all that it may act through.</summary>
public sealed class Hands(InputQueue input)
{
    // About the sine of 22.5°, which parts the eight ways that four keys can give.
    private const float KeyThreshold = 0.38f;

    private readonly HashSet<Key> held = [];
    private readonly List<Key> tapped = [];

    /// <summary>Lets go of the last tick's taps. Call it first in every tick.</summary>
    public void BeginTick()
    {
        foreach (var key in tapped)
            Hold(key, false);
        tapped.Clear();
    }

    public void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            input.KeyDown(key);
        else if (!isDown && held.Remove(key))
            input.KeyUp(key);
    }

    public void Tap(Key key)
    {
        Hold(key, true);
        tapped.Add(key);
    }

    /// <summary>Holds the keys that come nearest to a direction in the hero's own frame; none for zero.</summary>
    public void Walk(Vector3 direction)
    {
        Hold(Key.W, direction.Z > KeyThreshold);
        Hold(Key.S, direction.Z < -KeyThreshold);
        Hold(Key.D, direction.X > KeyThreshold);
        Hold(Key.A, direction.X < -KeyThreshold);
    }

    /// <summary>Moves the mouse by whole counts, for a turn in degrees to the right and upward.</summary>
    public void Turn(Vector2 degrees) =>
        input.MoveMouseBy(Vector2.Round(degrees / ShootJoystick.DegreesPerCount));

    public void Rest()
    {
        Walk(Vector3.Zero);
        Hold(Key.MouseLeft, false);
    }
}
