/*
 * Shows gadgets on a plinth of their own, filmed by a separate camera into a texture that a page
 * can display. Add puts a hidden gadget on the plinth, and SwingIn turns and grows it each time it
 * is switched on; PictureOf makes a separate picture of one gadget for its card. Both go through
 * Pose and Fit, so that gadgets of any build appear at a comparable size.
 */
using Zantora.Content.Characters.Gadgets;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Screens.Menu;

/// <summary>A plinth far below the hangar, with a camera of its own, on which a gadget is shown off.</summary>
internal sealed class UltimateStage
{
    /// <summary>
    /// A floating gadget is centred here. At the full height of 4.4 it reaches from 0.1 to 4.5,
    /// just clear of the plinth's top.
    /// </summary>
    private const float MiddleHeight = 2.3f;

    /// <summary>Across the corners, and up.</summary>
    private static readonly Vector2 Room = new(6.2f, 4.4f);
    /// <summary>
    /// The camera sees no further than 40, so at this depth nothing near the scene's origin gets
    /// into its picture.
    /// </summary>
    private static readonly Vector3 Hideaway = new(0, -500, 0);
    private static readonly Vector3 Lens = new(0, 5.4f, 13);
    private static readonly Vector3 Focus = new(0, 1.7f, 0);

    /// <summary>
    /// The body's top lies at height 0, where gadgets stand. The flat shapes on it are raised to
    /// 0.02 and 0.04 so that overlapping surfaces do not flicker.
    /// </summary>
    private static readonly Mesh Plinth = MeshBuilder.Recipe(
        "Plinth",
        model =>
        {
            model
                .Paint(Palette.Navy, Palette.Slate)
                .Faceted()
                .Lathe((0, -0.7, 0), [(3.5, 0), (3.5, 0.3), (3.1, 0.7), (0, 0.7)], sides: 12);
            model.Glow(Palette.Cyan).Disc((0, 0.02, 0), 2.85f, hole: 2.7f, sides: 36);
            model.Paint(Palette.Slate.Lighter(0.25f)).Disc((0, 0.02, 0), 2.4f, sides: 36);
            model.Paint(Palette.Slate).Disc((0, 0.04, 0), 1.7f, hole: 1.55f, sides: 6);
            model.Around(12).Glow(Palette.Accent).Tile((0, 0.04, 2.55), (0.5, 0.12));
        }
    );

    private readonly SceneObject stage;

    public UltimateStage(SceneObject scene)
    {
        stage = scene.AddChild("Ultimate stage", Hideaway);
        stage.Add(new MeshRenderer { Mesh = Plinth });
        var eye = stage.AddChild("Ultimate camera", Lens);
        // Lens is relative to the stage, but LookAt takes a point in the world, hence the added
        // Hideaway.
        eye.LookAt(Hideaway + Focus);
        // The target's 600 by 500 has the same proportions as the 840 by 700 picture in
        // UltimateScreen; changing one alone would stretch the gadget.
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
        new TemplatePicture(
            gadget.Name,
            256,
            256,
            new Template(gadget.Name, root => Fit(Pose(root, gadget), floats: true))
        )
        {
            From = Lens,
            LookingAt = Vector3.UnitY * MiddleHeight,
            FieldOfView = 20,
            SecondsToSettle = 0.5f,
        };

    /// <summary>Adds a gadget that starts hidden, and swings into view whenever it is shown.</summary>
    public SceneObject Add(GadgetDesign gadget)
    {
        var stand = stage.AddChild(gadget.Name).Hidden();
        // SwingIn turns and scales the stand, while Fit sets the figure inside it, so the
        // animation does not overwrite the fitted size.
        return stand.With(new SwingIn(Pose(stand, gadget), gadget.Flies));
    }

    private static SceneObject Pose(SceneObject stand, GadgetDesign gadget) =>
        stand.AddChild(gadget.Figure, yaw: -32);

    /// <summary>Brings a gnat and a walker to the same size.</summary>
    private static void Fit(SceneObject figure, bool floats)
    {
        // Measures the vertices as the joints pose them, in the figure's own space, so that its
        // current place and scale do not count. The tighter limit wins: a footprint of 3 by 4 has
        // a diagonal of 5 and allows 6.2 / 5 = 1.24, and a height of 2 allows 2.2, so the scale is
        // 1.24. The diagonal keeps the figure within bounds however it is turned.
        var model = figure.Get<JointedRenderer>();
        var bounds = Bounds.Empty;
        foreach (var vertex in model.Mesh.Data.Vertices)
            bounds = bounds.Including(figure.ToLocal(model.Joints[vertex.Joint].ToWorld(vertex.Position)));
        var scale = MathF.Min(Room.X / bounds.Size.Flat().Length(), Room.Y / bounds.Size.Y);
        figure.LocalScale = new Vector3(scale);
        figure.LocalPosition = Vector3.UnitY * (floats ? MiddleHeight - scale * bounds.Centre.Y : 0);
    }

    private sealed class SwingIn(SceneObject figure, bool floats) : Component
    {
        private const float Seconds = 0.8f;

        private double shownAt;

        protected override void OnCreated() => Fit(figure, floats);

        protected override void OnSwitchedOn() => shownAt = Now;

        protected override void OnFrame()
        {
            // The turn from 150 degrees takes the whole 0.8 seconds, while the growth from 0.6
            // runs at double speed and ends after 0.4.
            var progress = Scalar.Clamp01((float)(Now - shownAt) / Seconds);
            Self.LocalAngles = new Vector3(0, 150 * (1 - Ease.Out.Apply(progress)), 0);
            Self.LocalScale = new Vector3(
                float.Lerp(0.6f, 1, Ease.Overshoot.Apply(Scalar.Clamp01(2 * progress)))
            );
        }
    }
}
