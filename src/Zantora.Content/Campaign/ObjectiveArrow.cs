/*
 * Renders a glowing arrow into a small texture for the HUD. The constructor builds a stage far
 * below the scene's origin, with the arrow and a camera of its own, and that camera draws into
 * Picture. Renderer is exposed so that callers can switch the arrow on, since it starts disabled.
 */
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Campaign;

/// <summary>The objective's arrow on a stage of its own, filmed from behind for the HUD.</summary>
public sealed class ObjectiveArrow
{
    private const int Layer = 20;

    private static readonly Vector3 OutOfSight = new(0, -3000, 0);
    private static readonly Material Outlined = new() { OutlineWidth = 0.09f, OutlineColour = Palette.Ink };
    private static readonly Mesh Shape = MeshBuilder.Recipe(
        "Arrow",
        model =>
            model
                .Glow(Palette.Accent, strength: 0.35f)
                .Extrude(
                    default,
                    [(0, 1.5), (1.3, 0), (0.5, 0.1), (0.5, -1.3), (-0.5, -1.3), (-0.5, 0.1), (-1.3, 0)],
                    depth: 0.45f,
                    turn: (90, 0, 0)
                )
    );

    public ObjectiveArrow(SceneObject scene)
    {
        var stage = scene.AddChild("Arrow stage", OutOfSight);
        // The camera's mask is made from the same number, so the two must change together or the
        // arrow drops out of the picture.
        stage.Layer = Layer;
        Renderer = stage
            .AddChild("Arrow")
            .Add(
                new MeshRenderer
                {
                    Mesh = Shape,
                    Material = Outlined,
                    Enabled = false,
                }
            );

        // About 6.4 units from the arrow, the root of 4.6² + 4.4², so well within the far plane of
        // 20.
        var eye = stage.AddChild("Arrow camera", new Vector3(0, 4.6f, -4.4f));
        eye.LookAt(stage.Position);
        eye.Add(
            new Camera
            {
                Target = Picture,
                Layers = LayerMask.Of(Layer),
                FieldOfView = 30,
                Far = 20,
                Lighting = new Lighting(),
            }
        );
    }

    /// <summary>
    /// Initialised before the constructor's body runs, which hands it to the camera as its target.
    /// </summary>
    public RenderTexture Picture { get; } = new("Arrow", 320, 240);
    public Renderer Renderer { get; }
}
