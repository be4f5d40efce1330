namespace Zantora.Engine.Graphics.Modelling;

/// <summary>Shapes with one side and no thickness: the cheapest way to add a stripe, a window or a sign.</summary>
public static class FlatShapes
{
    extension(MeshBuilder model)
    {
        /// <summary>An upright rectangle that faces +z.</summary>
        public MeshBuilder Panel(Xyz at, Xy size, Xyz turn = default)
        {
            var shell = new Shell();
            shell.Face(Rectangle(size));
            return model.Add(shell, at, turn);
        }

        /// <summary>A level rectangle that faces up; its size is in x and z.</summary>
        public MeshBuilder Tile(Xyz at, Xy size, float yaw = 0) =>
            model.Panel(at, size, turn: (-90, yaw + 180, 0));

        /// <summary>A <see cref="Panel"/> that shows the whole texture once.</summary>
        public MeshBuilder Picture(Xyz at, Xy size, Xyz turn = default)
        {
            var shell = new Shell { FitsTexture = true };
            foreach (var point in Rectangle(size))
                shell.Corners.Add(
                    new(point, Vector3.UnitZ)
                    {
                        Uv = new Vector2(0.5f - point.X / size.X, 0.5f - point.Y / size.Y),
                    }
                );
            shell.Fan(0);
            return model.Add(shell, at, turn);
        }

        /// <summary>A level disc that faces up, or a ring when it has a hole.</summary>
        public MeshBuilder Disc(Xyz at, float radius, float hole = 0, int sides = 12, Xyz turn = default) =>
            model.Lathe(at, [(radius, 0), (hole, 0)], sides, turn);

        /// <summary>A convex face, its corners clockwise as seen.</summary>
        public MeshBuilder Face(params ReadOnlySpan<Xyz> corners)
        {
            var shell = new Shell();
            shell.Face([.. corners.ToArray().Select(corner => corner.Vector)]);
            return model.Add(shell);
        }

        /// <summary>A convex face with its own paint at each corner, for fades and baked shadows.</summary>
        public MeshBuilder Fade(params ReadOnlySpan<(Xyz At, Colour Paint)> corners)
        {
            var shell = new Shell();
            shell.Face([.. corners.ToArray().Select(corner => corner.At.Vector)]);
            for (var i = 0; i < shell.Corners.Count; i++)
                shell.Corners[i] = shell.Corners[i] with { Paint = corners[i].Paint };
            return model.Add(shell);
        }
    }

    private static Vector3[] Rectangle(Xy size)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)];
    }
}
