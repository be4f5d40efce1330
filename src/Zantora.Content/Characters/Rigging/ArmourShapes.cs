using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Characters.Rigging;

/// <summary>The shapes that armour and weapons use again and again.</summary>
public static class ArmourShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>A cylinder that points forward.</summary>
        public MeshBuilder Tube(
            Xyz at,
            float radius,
            float length,
            float? front = null,
            float bevel = 0,
            int sides = 8
        ) => model.Cylinder(at, radius, length, front, bevel, sides, turn: (90, 0, 0));

        /// <summary>A cylinder that lies across.</summary>
        public MeshBuilder Axle(Xyz at, float radius, float width, float bevel = 0, int sides = 8) =>
            model.Cylinder(at, radius, width, bevel: bevel, sides: sides, turn: (0, 0, 90));

        /// <summary>A band with open ends, round the y axis: a stripe or a collar at a third of the cost.</summary>
        public MeshBuilder Hoop(Xyz at, float radius, float height, int sides = 8, Xyz turn = default) =>
            model.Lathe(at, [(radius, -height / 2), (radius, height / 2)], sides, turn);

        /// <summary>An upright disc, facing forward unless given a yaw.</summary>
        public MeshBuilder Spot(Xyz at, float radius, float yaw = 0, float hole = 0, int sides = 8) =>
            model.Disc(at, radius, hole, sides, turn: (90, yaw, 0));

        /// <summary>A flat rectangle that faces backward.</summary>
        public MeshBuilder RearPanel(Xyz at, Xy size, float roll = 0) =>
            model.Panel(at, size, turn: (0, 180, roll));

        /// <summary>A flat rectangle that faces +x; its size is in z and y.</summary>
        public MeshBuilder SidePanel(Xyz at, Xy size) => model.Panel(at, size, turn: (0, 90, 0));

        /// <summary>A side view, as (forward, up) points, given a width.</summary>
        public MeshBuilder Profile(Xyz at, ReadOnlySpan<Xy> outline, float width, float bevel = 0) =>
            model.Extrude(at, outline, width, bevel, turn: (0, -90, 0));

        /// <summary>A pointed shard that grows up from <paramref name="at"/>.</summary>
        public MeshBuilder Shard(Xyz at, float radius, float height, Xyz turn = default) =>
            model
                .Faceted()
                .Lathe(at, [(radius * 0.55, 0), (radius, height * 0.62), (0, height)], sides: 5, turn);

        /// <summary>A jet's bell that opens downward from <paramref name="at"/>, with its flame.</summary>
        public MeshBuilder Jet(Xyz at, float radius, Colour metal, Colour flame, Xyz turn = default)
        {
            model
                .At(at, turn, scale: radius)
                .Paint(metal)
                .Lathe(0, [(0.75, -1.3), (1, -1.3), (0.65, 0), (0, 0)], sides: 8)
                .Glow(flame, top: flame.Lighter(0.6f))
                .Lathe(0, [(0, -2.5), (0.78, -1.25)], sides: 8);
            return model;
        }
    }
}
