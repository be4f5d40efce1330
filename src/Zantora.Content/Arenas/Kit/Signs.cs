using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Props;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Words on walls, floors and boards. <c>height</c> is the line's; capitals are half as tall.</summary>
public static class Signs
{
    extension(MapBuilder map)
    {
        /// <summary>Upright letters that face <paramref name="yaw"/>; put them a hair in front of their wall.</summary>
        public MapBuilder Write(SignText word, Xyz at, float height, float yaw = 0, Colour? colour = null) =>
            map.Letters(word, at, height, (0, yaw, 0), colour);

        /// <summary>Letters that read right for someone who looks along <paramref name="yaw"/>.</summary>
        public MapBuilder WriteOnFloor(
            SignText word,
            Xyz at,
            float height,
            float yaw = 0,
            Colour? colour = null
        ) => map.Letters(word, at.Moved(y: Markings.Lift + 0.01f), height, (-90, yaw + 180, 0), colour);

        /// <summary>A dark board in a lit frame, lettered on both sides, centred on <paramref name="at"/>.</summary>
        public void Signboard(SignText word, Xyz at, float height, float yaw = 0, Colour? colour = null)
        {
            var (board, width, ink) = (map.At(at, yaw), height * word.Aspect, colour ?? map.Theme.Glow);
            board.Draw(model =>
            {
                model.Paint(map.Theme.Metal.Darker(0.4f)).Box(default, (width, height, 0.7));
                var (frame, tube) = (model.Glow(ink), MathF.Max(0.25f, height / 22));
                frame.Row(2, (0, height, 0)).Box(default, (width + tube, tube, 0.9));
                frame.Mirrored().Box((width / 2, 0, 0), (tube, height, 0.9));
            });
            foreach (var side in board.Halves)
                side.Write(word, (0, 0, 0.5), height, colour: ink.Lighter(0.35f));
        }

        /// <summary>
        /// A strip of lights in a dark case, centred on <paramref name="at"/> and facing <paramref name="yaw"/>,
        /// round which a message crawls a step at a time. The whole message shows at once, so the strip is as
        /// long as the message is at this height.
        /// </summary>
        public void Ticker(TickerText message, Xyz at, float height, float yaw = 0, Colour? colour = null)
        {
            const float SecondsToComeRound = 24;

            var (strip, width) = (map.At(at, yaw), height * message.Aspect);
            strip.Draw(model =>
                model
                    .Paint(map.Theme.Metal.Darker(0.4f))
                    .Box(default, (width + 0.8, height + 0.8, 0.5), bevel: 0.1f)
            );
            var screen = strip
                .Shadowless.Movable("Ticker")
                .Draw(
                    message.Surface,
                    model => model.Glow(colour ?? map.Theme.Glow).Picture((0, 0, 0.27), (width, height))
                );
            screen
                .Host.Children[0]
                .Add(new UVScroller { scrollSpeed = new Vector2(1 / SecondsToComeRound, 0) });
        }

        private MapBuilder Letters(SignText word, Xyz at, float height, Xyz turn, Colour? colour) =>
            map.Draw(
                word.Surface,
                model =>
                    model
                        .Paint(colour ?? Colour.White)
                        .Shaded(Shading.None)
                        .Picture(at, (height * word.Aspect, height), turn)
            );
    }
}
