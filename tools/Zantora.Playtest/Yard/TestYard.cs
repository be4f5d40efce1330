using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Engine.Physics;

namespace Zantora.Playtest.Yard;

public static class TestYard
{
    public const string Name = "Yard";

    public static Scene Scene { get; } = new(Name, Furnish);

    private static void Furnish(SceneObject scene)
    {
        scene.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Recipe(
                    "Floor",
                    m => m.Tiled(10).Paint(Colour.Hex(0xC8C0B0)).Tile(0, 2000)
                ),
                Material = Surface.Concrete.Material,
                IsStatic = true,
            }
        );
        var box = MeshBuilder.Recipe(
            "Box",
            m => m.Tiled(8).Paint(Colour.Hex(0xE0602A)).Block(0, (6, 6, 12), 0.3f)
        );
        for (var i = 0; i < 400; i++)
        {
            var block = scene.AddChild("Box", new Vector3(i % 20 * 24 - 228, 0, i / 20 * 24 - 228), i * 37);
            block.Add(
                new MeshRenderer
                {
                    Mesh = box,
                    Material = Surface.Corrugated.Material,
                    IsStatic = true,
                }
            );
            block.Add(new BoxCollider());
        }
        var ball = scene.AddChild("Ball", new Vector3(0, 2, 0));
        ball.Add(
            new MeshRenderer
            {
                Mesh = MeshBuilder.Recipe("Ball", m => m.Paint(Colour.Hex(0x3060E0)).Sphere(0, 2, 16)),
                Material = new()
                {
                    Gloss = 1,
                    RimColour = Colour.White,
                    OutlineWidth = 0.06f,
                },
            }
        );
        ball.Add(
            new WorldText
            {
                Text = "Yard",
                FacesCamera = true,
                Offset = new(0, 3),
            }
        );
        var eye = scene.AddChild("Camera", new Vector3(3, 7, -22));
        eye.Add(new Camera { FieldOfView = 34 });
    }
}
