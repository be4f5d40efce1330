/*
 * Builds shipping containers one at a time, in stacks and in distant yards. PlainContainer makes
 * the collision box and the corrugated body for them all. Container adds frame, doors, brand and
 * skirt to it, and ContainerStack calls Container once per level, while ContainerYard goes
 * straight to PlainContainer and so stays cheap. Sizes come from the three constants, and colours
 * from the map's theme unless the caller gives one.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Shipping containers. They are as tall as a deck, and lie along their own z.</summary>
public static class Containers
{
    public const float Width = 8;
    public const float Height = 8;
    public const float Length = 20;

    private static readonly SignText[] Brands =
    [
        SignText.Stencil("KESTOR"),
        SignText.Stencil("OKARU"),
        SignText.Stencil("VELMAR"),
    ];

    extension(MapBuilder map)
    {
        public Floor Container(Xyz at, float yaw = 0, Colour? colour = null, float length = Length)
        {
            var box = map.At(at, yaw);
            var dice = box.Dice();
            // Dice are rolled for the paint only if no colour is given, so passing one also
            // changes which roll picks the brand.
            var paint = colour ?? dice.Pick(map.Theme.Paints);
            box.PlainContainer(default, colour: paint, length: length, isCover: true);
            box.Draw(model =>
            {
                var frame = model.Paint(paint.Darker(0.22f)).Mirrored();
                // The posts end flush with the collision box at x 4, while the body's wall is at
                // 3.75, so the frame stands proud of the corrugated sheet.
                frame.MirroredInZ().Block((Width / 2 - 0.35, 0, length / 2 - 0.35), (0.7, Height, 0.7));
                frame
                    .Row(2, (0, Height - 0.7, 0))
                    .Block((Width / 2 - 0.3, Height / 2 - 0.35, 0), (0.55, 0.68, length - 1));
                // The frame of the ends is at length / 2 - 0.2, just outside the body, which stops
                // 0.3 short. Doors, bars and latch are layered at 0, 0.1 and 0.14 from there, so
                // they do not fight for the same depth.
                var ends = model.MirroredInZ().At((0, 0, length / 2 - 0.2));
                ends.Paint(paint.Darker(0.22f))
                    .Row(2, (0, Height - 0.7, 0))
                    .Block((0, Height / 2 - 0.35, -0.1), (Width - 1, 0.68, 0.55));
                var doors = ends.Mirrored();
                doors.Paint(paint).Shaded(Shading.Deep).Panel((1.68, Height / 2, 0), (3.15, Height - 1.6));
                doors
                    .Paint(paint.Lighter(0.5f))
                    .Row(2, (1.5, 0, 0))
                    .Panel((1.5, Height / 2, 0.1), (0.2, Height - 0.8));
                doors.Paint(map.Theme.Metal).Panel((1.5, 3, 0.14), (2, 0.3));
            });
            // Green serves as the measure of brightness: paint above 0.64 gets dark ink, and the
            // rest gets white.
            var (brand, ink) = (dice.Pick(Brands), paint.G > 0.64f ? map.Theme.Metal : Colour.White);
            // Each half writes on its own +x side, so one position covers both long walls. The
            // text is at 3.88, between the wall at 3.75 and the outer face of the posts at 4.
            foreach (var side in box.Medium.Halves)
                side.Write(
                    brand,
                    (Width / 2 - 0.12, 4.6, 0),
                    height: length / 5,
                    yaw: 90,
                    ink.WithAlpha(0.88f)
                );
            // The test reads the height within the caller's frame, so in a stack the lowest
            // container gets the skirt and the upper ones do not.
            if (at.Y == 0)
                box.Skirt((Width, length), reach: 3);
            // The floor is the roof of the container, in the caller's frame. Its size is swapped
            // for a quarter turn: a yaw of 90 gives (20, 8) for the standard length.
            return new Floor(at.Moved(y: Height), yaw % 180 == 0 ? (Width, length) : (length, Width));
        }

        /// <summary>Containers piled a little askew, in colours from the theme.</summary>
        public void ContainerStack(Xyz at, float yaw = 0, int high = 2)
        {
            var stack = map.At(at, yaw);
            var dice = stack.Dice();
            var first = dice.Range(0, map.Theme.Paints.Count);
            // Colours advance by two and wrap round: with five paints and a first of 4, the levels
            // take 4, 1 and 3. The lowest level stays square to the stack, and the others are
            // turned by up to 4 degrees either way.
            for (var level = 0; level < high; level++)
                stack.Container(
                    (0, level * Height, 0),
                    yaw: level == 0 ? 0 : dice.Range(-4f, 4f),
                    map.Theme.Paints[(first + 2 * level) % map.Theme.Paints.Count]
                );
        }

        /// <summary>A cheap block of containers for the distance, in columns of uneven height.</summary>
        public void ContainerYard(Xyz centre, int across, int along, int high, float yaw = 0)
        {
            var yard = map.At(centre, yaw);
            var dice = yard.Dice();
            // The level counts down to and including zero, so a roll of 2 makes a column of three
            // containers.
            for (var row = 0; row < along; row++)
            for (var column = 0; column < across; column++)
            for (var level = dice.Range(high / 2, high); level >= 0; level--)
            {
                // Subtracting half of the count less one centres the block: three across stand at
                // -8.2, 0 and 8.2. Dividing by 2f keeps the half for even counts, so two stand at
                // -4.1 and 4.1.
                Xyz at = (
                    (column - (across - 1) / 2f) * (Width + 0.2),
                    level * Height,
                    (row - (along - 1) / 2f) * (Length + 0.6)
                );
                yard.PlainContainer(at, dice.Pick(map.Theme.Paints), Length);
            }
        }

        /// <param name="isCover">It stands where a hero may back up against it, so the camera passes it.</param>
        private void PlainContainer(Xyz at, Colour colour, float length, bool isCover = false)
        {
            (isCover ? map.Medium : map).Solid(at, (Width, Height, length));
            // The body is slightly smaller than the solid, which leaves room for Container's frame
            // inside the collision box.
            map.Draw(
                Surface.Corrugated,
                model =>
                    model
                        .Paint(colour)
                        .Shaded(Shading.Deep)
                        .Block(at, (Width - 0.5, Height - 0.06, length - 0.6))
            );
        }
    }
}
