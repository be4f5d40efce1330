using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Screens.Menu;

/// <summary>A plinth far below the hangar, with a camera of its own, on which a gadget is shown off.</summary>
internal sealed class UltimateStage
{
    private static readonly Vector3 Hideaway = new(0, -500, 0);
    private static readonly Vector3 Lens = new(0, 5.4f, 13);
    private static readonly Vector3 Focus = new(0, 1.7f, 0);

    private static readonly Mesh Plinth = MeshBuilder.Recipe(
        "Plinth",
        model =>
        {
            model
                .Paint(Palette.Navy, Palette.Slate)
                .Faceted()
                .Lathe((0, -0.7, 0), [(3.5, 0), (3.5, 0.3), (3.1, 0.7), (0, 0.7)], sides: 12);
            model.Glow(Palette.Cyan).Disc((0, 0.02, 0), 2.85f, hole: 2.7f, sides: 36);
            model.Paint(Palette.Muted).Disc((0, 0.02, 0), 2.4f, sides: 36);
        }
    );

    private readonly SceneObject stage;

    public UltimateStage(SceneObject scene)
    {
        stage = scene.AddChild("Ultimate stage", Hideaway);
        stage.Add(new MeshRenderer { Mesh = Plinth });
        var eye = stage.AddChild("Ultimate camera", Lens);
        eye.LookAt(Hideaway + Focus);
        Camera = eye.Add(
            new Camera
            {
                FieldOfView = 30,
                Far = 40,
                Target = new RenderTexture("Ultimate stage", 600, 500),
                Lighting = Lighting.Studio,
            }
        );
    }

    public Camera Camera { get; }

    /// <summary>The gadget alone, for its card.</summary>
    public static Texture PictureOf(GadgetDesign gadget) =>
        new TemplatePicture(gadget.Name, 224, 224, new Template(gadget.Name, root => Pose(root, gadget)))
        {
            From = Lens,
            LookingAt = Focus.Raised(0.4f),
            FieldOfView = 23,
        };

    /// <summary>Adds a gadget that starts hidden, and swings into view whenever it is shown.</summary>
    public SceneObject Add(GadgetDesign gadget)
    {
        var stand = stage.AddChild(gadget.Name).With(new SwingIn()).Hidden();
        Pose(stand, gadget);
        return stand;
    }

    private static void Pose(SceneObject stand, GadgetDesign gadget) =>
        stand.AddChild(gadget.Figure, Vector3.UnitY * (gadget.Flies ? 2.3f : 0), yaw: -32).LocalScale =
            new Vector3(gadget.Flies ? 1.5f : 1);

    private sealed class SwingIn : Component
    {
        private const float Seconds = 0.8f;

        private double shownAt;

        protected override void OnSwitchedOn() => shownAt = Now;

        protected override void OnFrame()
        {
            var progress = Scalar.Clamp01((float)(Now - shownAt) / Seconds);
            Self.LocalAngles = new Vector3(0, 150 * (1 - Ease.Out.Apply(progress)), 0);
            Self.LocalScale = new Vector3(
                float.Lerp(0.6f, 1, Ease.Overshoot.Apply(Scalar.Clamp01(2 * progress)))
            );
        }
    }
}
