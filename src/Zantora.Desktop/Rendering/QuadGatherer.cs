/*
 * Rebuilds the sorted list of quads for one view. Gather keeps the view in a field, empties the
 * list, then hands each particle and each flat component in the camera's layers to the Add
 * overload for its kind. The helpers read that field, so they only make sense during a Gather. The
 * sort key is minus the depth, which puts the farthest first; placards shift it by their sort
 * order, and blob shadows take the least key there is. The atlas keeps its pictures from one
 * Gather to the next.
 */
using Zantora.Content.Art;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;

namespace Zantora.Desktop.Rendering;

/// <summary>Turns particles, lines, trails, placards and blob shadows into quads, the farthest first.</summary>
internal sealed class QuadGatherer(GpuDevice device) : IDisposable
{
    /// <summary>How much nearer each step of a placard's sort order makes it count.</summary>
    private const float SortOrderStep = 0.3f;

    // The depths between which a placard fades, so that a health bar passing the camera never fills the view.
    private const float PlacardGone = 6;
    private const float PlacardWhole = 11;

    /// <summary>How far flat things float over the ground, to stay clear of it.</summary>
    private const float Lift = 0.12f;
    /// <summary>
    /// Also the depth at or below which nothing is pulled, which keeps the shrink factor in
    /// ClearOfSurfaces above zero.
    /// </summary>
    private const float FarthestPull = 2;

    // The distances from the camera to a particle's near side over which it thins away, so that a blast
    // beside the camera is seen through instead of filling the view.
    private const float NearestGone = 2;
    private const float NearestWhole = 10;
    /// <summary>
    /// Particles with less alpha than this are dropped before any surface is searched for or any
    /// atlas cell taken.
    /// </summary>
    private const float Faintest = 0.03f;

    private readonly ParticleAtlas atlas = new(device);
    private readonly TextPictures lines = new(device);
    private View view;

    public DrawOrder<Quad> Quads { get; } = new();

    public void Gather(in View seen, List<Component> flats, bool hasShadows)
    {
        view = seen;
        Quads.Clear();
        lines.Tidy();
        // The list is already empty here, so this view draws no quads instead of repeating those
        // of the last one.
        if (view.Key == HeroKey.Alone)
            return;
        var world = view.Camera.World;
        foreach (ref readonly var particle in world.GetSystem<ParticleField>().Particles)
            Add(particle, (float)(world.Clock.Now - particle.BornAt));
        foreach (var flat in flats)
            if (view.Camera.Layers.Contains(flat.Self.Layer))
                Add(flat, hasShadows);
        Quads.Sort();
    }

    public void Dispose() => atlas.Dispose();

    /// <summary>
    /// Additive blending becomes a glow of 1, which leaves no alpha in the paint, so additive and
    /// ordinary quads can stand in one sorted list.
    /// </summary>
    private static uint PaintOf(Material material, Colour colour) =>
        Quad.Paint(colour * material.Colour, material.Blending == Blending.Additive ? 1 : 0);

    private void Add(Component flat, bool hasShadows)
    {
        // Any other component, or a text with no letters, adds nothing.
        switch (flat)
        {
            case SpriteRenderer sprite:
                Add(sprite);
                break;
            case WorldText { Text.Length: > 0 } text:
                var line = lines[text.Text];
                // The height is given and the width follows from the picture's shape: 200 by 50
                // pixels at height 0.5 is 2 wide.
                var size = new Vector2((float)line.Width / line.Height, 1) * text.Height;
                Add(text, Vector2.Zero, size, line, Quad.WholeTexture, glow: 0);
                break;
            case TrailRenderer trail:
                Add(trail);
                break;
            case LineRenderer ribbon:
                Add(ribbon);
                break;
            case BlobShadow blob:
                Add(blob, strength: hasShadows ? 0.22f : 0.5f);
                break;
        }
    }

    private void Add(in Particle particle, float age)
    {
        var emitter = particle.Emitter;
        var (position, size) = (particle.PositionAt(age), particle.SizeAt(age));
        if (!view.Sees(position, size * emitter.Stretch, particle.Source.Layer))
            return;
        var depth = view.DepthOf(position);
        var colour = emitter.ColourAt(Scalar.Clamp01(age / particle.Life));
        var alpha = colour.A * Visibility(emitter, size, depth);
        if (alpha < Faintest)
            return;

        (position, size) = ClearOfSurfaces(emitter.Facing, position, size, depth);
        var (right, up) = AxesOf(particle, position, age);
        // Replaces the position and both axes when a surface is found. A stain with nothing to lie
        // on is not drawn.
        if (emitter.Stains && !LiesOnSurface(particle, ref position, ref right, ref up))
            return;
        var (region, paint) = (
            atlas.RegionOf(emitter.Texture),
            Quad.Paint(colour.WithAlpha(alpha), emitter.Glow)
        );
        // The depth was taken before the particle was pulled nearer or laid on a surface, so those
        // shifts do not change its place in the order. The axes are halved because Around measures
        // from the centre to the edges.
        Quads.Add(-depth, Quad.Around(position, right * size / 2, up * size / 2, atlas.Sheet, region, paint));
    }

    private float Visibility(Emitter emitter, float size, float depth)
    {
        // Measured to the near side: a particle of size 4 at depth 8 starts at 6, half way from 2
        // to 10, and keeps half its alpha.
        var nearness = Scalar.Fraction(NearestGone, NearestWhole, depth - size / 2);
        // A mark or a shadow on the ground may spread under the camera; a ring of light may not.
        if (emitter.Facing == ParticleFacing.Ground)
            return emitter.Glow > 0 ? nearness : 1;
        var share = view.Coverage(size, depth);
        // The ends are given in reverse, so a particle fades as it fills more of the screen: whole
        // at half its largest share, half gone at three quarters, and gone at the full share.
        return Scalar.Fraction(emitter.LargestOnScreen, emitter.LargestOnScreen / 2, share) * nearness;
    }

    /// <summary>Drawn nearer and smaller a particle looks the same, but no floor or wall slices through it.</summary>
    private (Vector3 Position, float Size) ClearOfSurfaces(
        ParticleFacing facing,
        Vector3 position,
        float size,
        float depth
    )
    {
        if (facing == ParticleFacing.Ground)
            return (position.Raised(Lift), size);
        if (facing != ParticleFacing.Camera || depth <= FarthestPull)
            return (position, size);
        // Moving and shrinking by one factor keeps the size on screen. Size 2 at depth 10 is
        // pulled by 0.8, so it is drawn 0.92 of the way from the eye at size 1.84.
        var shrink = 1 - MathF.Min(size * 0.4f, FarthestPull) / depth;
        return (Vector3.Lerp(view.Position, position, shrink), size * shrink);
    }

    /// <summary>
    /// Lays a mark on the surface close behind it, turned as it was: one across its forward axis on whatever
    /// that axis meets, or else on the ground beneath, as one lying on the ground always is.
    /// </summary>
    private static bool LiesOnSurface(
        in Particle particle,
        ref Vector3 position,
        ref Vector3 right,
        ref Vector3 up
    )
    {
        // Both searches write the same hit, so past the test below it holds the forward surface if
        // there was one, and otherwise the one found along the vertical.
        var isAcross = particle.Emitter.Facing == ParticleFacing.Forward;
        if (
            !(isAcross && TryFindSurface(particle, position, particle.Forward, out var hit))
            && !TryFindSurface(particle, position, Vector3.UnitY, out hit)
        )
            return false;
        // The mark's own turn stays; only its plane changes to the surface's.
        var (flatRight, flatUp) = AxesOf(Rotations.Along(hit.Normal));
        // Only the starting angle counts here. The spin that AxesOf adds is left out, so a mark
        // does not turn on its surface.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        (right, up) = (flatRight * cos + flatUp * sin, flatUp * cos - flatRight * sin);
        position = hit.Point + Lift / 2 * hit.Normal;
        return true;
    }

    /// <summary>Looks a little way along an axis, both ways, for a surface facing back along it.</summary>
    private static bool TryFindSurface(in Particle particle, Vector3 position, Vector3 axis, out RayHit hit)
    {
        const float Reach = 0.6f;
        var physics = particle.Source.World.Physics;
        // Each ray starts 0.6 to one side and runs 1.2 back through the position, so it covers 0.6
        // both ways. For the vertical axis the first looks down from above, and only if it fails
        // does the second look up from below.
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            if (
                physics.Raycast(
                    position + side * Reach * axis,
                    -side * axis,
                    2 * Reach,
                    physics.Layers.Ground,
                    out hit
                )
                && hit.Normal != Vector3.Zero
            )
                return true;
        // A ray may have met something without a normal, which gives a mark no plane to lie in, so
        // that hit is not passed on.
        hit = default;
        return false;
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, Vector3 position, float age)
    {
        // Lies along its velocity, lengthened by the stretch, with its width turned to the camera.
        // Angle and spin play no part.
        if (particle.Emitter.Facing == ParticleFacing.Flight)
        {
            var flight = particle.VelocityAt(age).Direction();
            return (flight * particle.Emitter.Stretch, Across(flight, position));
        }
        var (right, up) = particle.Emitter.Facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Forward => AxesOf(Rotations.Along(particle.Forward)),
            _ => (view.Right, view.Up),
        };
        // Turns both axes within their own plane: at 90 degrees right becomes the old up, and up
        // becomes the old right reversed.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * age));
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static (Vector3 Right, Vector3 Up) AxesOf(Quaternion rotation) =>
        (Vector3.UnitX.Turned(rotation), Vector3.UnitY.Turned(rotation));

    /// <summary>The way in which a ribbon must spread to show its face to the camera.</summary>
    private Vector3 Across(Vector3 along, Vector3 at) => Vector3.Cross(along, view.Position - at).Direction();

    private void Add(SpriteRenderer sprite)
    {
        // Fill cuts the sprite from its right and keeps the left edge in place. With size 4 by 1,
        // a pivot in the middle and a fill of 0.25, the quad is 1 wide and centred at -1.5, so it
        // still starts at -2, and it shows the left quarter of the texture.
        var fill = Scalar.Clamp01(sprite.Fill);
        var size = sprite.Size * new Vector2(fill, 1);
        var centre = size / 2 - sprite.Pivot * sprite.Size;
        Add(
            sprite,
            centre,
            size,
            device.Textures[sprite.Texture],
            new Vector4(0, 0, fill, 1),
            sprite.IsAdditive ? 1 : 0
        );
    }

    private void Add(
        Placard placard,
        Vector2 centre,
        Vector2 size,
        GpuTexture texture,
        Vector4 region,
        float glow
    )
    {
        var self = placard.Self;
        // The scale goes into the axes, so it applies to the offset, the centre and the size
        // alike.
        var (right, up) = placard.FacesCamera ? (view.Right, view.Up) : (self.Right, self.Up);
        (right, up, centre) = (right * self.Scale.X, up * self.Scale.Y, centre + placard.Offset);
        var position = self.Position + right * centre.X + up * centre.Y;
        (right, up) = (right * size.X / 2, up * size.Y / 2);
        // Outdoors a placard at depth 8.5, half way from 6 to 11, keeps half its alpha; indoors it
        // is left alone.
        var colour = placard.Colour;
        if (view.IsOutdoors)
            colour = colour.WithAlpha(
                colour.A * Scalar.Fraction(PlacardGone, PlacardWhole, view.DepthOf(self.Position))
            );
        // The key uses the component's own position, not the shifted centre, so placards at one
        // position are ordered by sort order alone. An order of 2 at depth 10 gives -9.4, as if it
        // were 0.6 nearer.
        if (colour.A > 0 && view.Sees(position, (right + up).Length(), self.Layer))
            Quads.Add(
                SortOrderStep * placard.SortOrder - view.DepthOf(self.Position),
                Quad.Around(position, right, up, texture, region, Quad.Paint(colour, glow))
            );
    }

    private void Add(TrailRenderer trail)
    {
        var (head, tail) = (trail.Self.Position, trail.Tail);
        var centre = (head + tail) / 2;
        var across = Across(head - tail, centre) * trail.Width / 2;
        // The region and the sheet must be chosen by the same test: a cell belongs to the atlas,
        // while a trail without a texture uses the whole of the picture kept for null.
        var region = trail.Material.Texture is { } texture ? atlas.RegionOf(texture) : Quad.WholeTexture;
        var sheet = trail.Material.Texture is null ? device.Textures[null] : atlas.Sheet;
        Quads.Add(
            -view.DepthOf(head),
            Quad.Around(centre, head - centre, across, sheet, region, PaintOf(trail.Material, Colour.White))
        );
    }

    private void Add(LineRenderer line)
    {
        var texture = device.Textures[line.Material.Texture];
        var segments = line.Points.Length - 1;
        // May end inside a segment: 5 points make 4 segments, and a length of 0.6 shows 2.4 of
        // them, the third only in part. With fewer than two points the loop does not run, so
        // EdgesOf never divides by zero segments.
        var shown = Scalar.Clamp01(line.Material.GetFloat(MaterialKeys.LineLength)) * segments;
        for (var i = 0; i < shown; i++)
        {
            var (startLeft, startRight) = EdgesOf(line, i);
            // At a joint this gives the same edge as the next segment's start, since both take the
            // next segment's direction, so the ribbon has no gaps.
            var (endLeft, endRight) = EdgesOf(line, MathF.Min(i + 1, shown));
            Quads.Add(
                -view.DepthOf(startLeft.Position),
                new Quad(texture, startLeft, endLeft, endRight, startRight)
            );
        }
    }

    /// <summary>The two sides of a line, so many segments along it.</summary>
    private (Quad.Corner Left, Quad.Corner Right) EdgesOf(LineRenderer line, float place)
    {
        var segments = line.Points.Length - 1;
        // The very end belongs to the last segment: place 4 of 4 gives index 3 and a full step
        // along it, instead of reading past the last point.
        var index = Math.Min((int)place, segments - 1);
        var (from, to) = (line.Points[index], line.Points[index + 1]);
        if (line.IsLocal)
            (from, to) = (line.Self.ToWorld(from), line.Self.ToWorld(to));
        var (point, fraction) = (Vector3.Lerp(from, to, place - index), place / segments);
        var across = Across(to - from, point) * Scalar.Blend(line.StartWidth, line.EndWidth, fraction) / 2;
        var paint = PaintOf(line.Material, Colour.Blend(line.StartColour, line.EndColour, fraction));
        // The fraction is of the whole line, not of the part shown, so a line that grows uncovers
        // its picture instead of stretching it. Wrapping keeps a long scroll from swelling the
        // coordinate.
        var u = fraction + Scalar.Wrap(line.Material.GetFloat(MaterialKeys.LineScroll), 1);
        return (new(point + across, new Vector2(u, 0), paint), new(point - across, new Vector2(u, 1), paint));
    }

    private void Add(BlobShadow blob, float strength)
    {
        const float HighestJump = 30;
        var (physics, radius) = (blob.World.Physics, 1.6f * blob.Radius * blob.Self.Scale.X);
        // Starts 1 above the blob, so that ground level with its position is still found. With
        // none within reach, the shadow lies flat at the blob's own height.
        var isOverGround = physics.Raycast(
            blob.Self.Position.Raised(1),
            -Vector3.UnitY,
            HighestJump,
            physics.Layers.Ground,
            out var ground
        );
        var position = (isOverGround ? ground.Point : blob.Self.Position).Raised(Lift);
        if (!view.Sees(position, radius, blob.Self.Layer))
            return;
        var (right, up) = AxesOf(Rotations.Along(isOverGround ? ground.Normal : Vector3.UnitY));
        var paint = Quad.Paint(Colour.Black.WithAlpha(strength));
        var region = atlas.RegionOf(SkyArt.Halo);
        // The least key puts shadows before all else whatever their depth, so that particles and
        // placards are painted over them.
        Quads.Add(
            float.MinValue,
            Quad.Around(position, right * radius, up * radius, atlas.Sheet, region, paint)
        );
    }
}
