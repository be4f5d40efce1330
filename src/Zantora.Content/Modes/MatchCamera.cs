using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Controls;
using Zantora.Game.Names;

namespace Zantora.Content.Modes;

/// <summary>The camera of every played scene.</summary>
public static class MatchCamera
{
    /// <summary>It waits at a place until a hero takes it over.</summary>
    public static SceneObject Add(SceneObject scene, Xyz from, Xyz lookingAt)
    {
        var eye = scene.AddChild("Main Camera", from.Vector);
        eye.LookAt(lookingAt.Vector);
        eye.Add(new Camera { FieldOfView = CameraFollow.FieldOfView });
        eye.Add(new SoundListener());
        eye.Add(
            new CameraFollow
            {
                smoothRotateTime = GameClock.TicksPerSecond,
                CullDistancesSmall = 170,
                CullDistancesMedium = 340,
                CullDistancesLarge = 1500,
            }
        );

        // Crates in this space, between the camera and the hero, turn see-through.
        var foreground = eye.AddChild("Foreground", at: new Vector3(-1, -1, 6));
        (foreground.Tag, foreground.Layer) = (Tags.CameraCollider, Layers.Volume);
        foreground.Add(new BoxCollider { Size = new Vector3(3, 2, 12), IsTrigger = true });
        return eye;
    }
}
