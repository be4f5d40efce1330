using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Engine.Ui;
using Zantora.Game.Matches;

namespace Zantora.Content.Screens.Match;

/// <summary>The readouts that the modes put on their play HUDs.</summary>
public static class HudParts
{
    public const float PlateWidth = 470;
    public const float PlateHeight = 104;

    /// <summary>Where the human's plate is.</summary>
    public static readonly Place OwnPlate = Place.TopLeft(44, 28, PlateWidth, PlateHeight);

    /// <summary>Across from it, beside the pause button.</summary>
    public static readonly Place RivalPlate = Place.TopRight(150, 28, PlateWidth, PlateHeight);

    extension(SceneObject hud)
    {
        /// <summary>A level, name, flag and health bar. A rival's bar is red.</summary>
        public PlayerPlate FighterPlate(Place place, bool isRival = false, bool hasFlag = true)
        {
            var plate = hud.Panel("Plate", place);
            var height = place.Size.Y;
            return new PlayerPlate
            {
                Level = plate.LevelBadge(Place.Left(-0.2f * height, 0, 1.12f * height, 1.12f * height)),
                Name = plate.Heading(
                    "",
                    Place.Inset(height, top: 8, right: hasFlag ? 90 : 24, bottom: height / 2),
                    0.33f * height,
                    align: Alignment.Start
                ),
                Flag = hasFlag
                    ? plate.Icon(Flags.All[0], Place.TopRight(18, 0.11f * height, 56, 0.36f * height))
                    : null,
                Health = plate.Bar(
                    Place.Inset(height - 6, top: 0.54f * height, right: 26, bottom: 0.14f * height),
                    isRival ? Palette.Danger : Palette.Good,
                    segments: 5
                ),
                FlagImages = Flags.All,
            };
        }

        /// <summary>The time left, at the top in the middle.</summary>
        public Text MatchClock(string start = "3:00")
        {
            var panel = hud.Panel("Clock", Place.Top(0, 28, 240, 80));
            panel.Icon(Icons.Clock, Place.Left(16, 2, 58, 58));
            return panel.Heading(start, Place.Inset(left: 76, right: 16), 54);
        }

        /// <summary>Large words above the crosshair, which show only while there are any.</summary>
        public Text Announcement(float y = 200, Colour? colour = null) =>
            hud.Heading("", Place.Centre(0, y, 1400, 100), 76, colour);

        /// <summary>A skull and a word below the crosshair, hidden until switched on.</summary>
        public SceneObject KillIcon()
        {
            var notice = hud.Streak(
                Place.Centre(0, -220, 720, 68),
                Palette.Danger.Darker(0.35f).WithAlpha(0.92f)
            ).Self;
            notice.Icon(Icons.Skull, Place.Centre(-148, 4, 100, 100));
            notice.Heading("ELIMINATED", Place.Centre(52, 0, 300, 60), 46);
            return notice.With(new Entrance { FromScale = 1.8f }).Hidden();
        }

        /// <summary>A throbbing warning below the clock, hidden until switched on.</summary>
        public SceneObject Alarm(string words)
        {
            var alarm = hud.Card("Alarm", Place.Top(0, 200, 640, 72), Palette.Danger);
            alarm.Icon(Icons.Warning, Place.Left(-26, 4, 100, 100));
            alarm.Heading(words, Place.Inset(left: 84, right: 24), 42);
            return alarm.PopsIn().Pulses(0.03f).Hidden();
        }

        /// <summary>A panel for hints, hidden until switched on. Fill it with <see cref="Hint"/>s.</summary>
        public SceneObject HintPanel(Place place)
        {
            var panel = hud.Panel("Hints", place);
            panel.Icon(Icons.Hint, Place.Left(26, 0, 92, 92));
            return panel.SlidesIn(y: -80).Hidden();
        }

        /// <summary>One of a hint panel's texts, hidden until switched on.</summary>
        public SceneObject Hint(string words) =>
            hud.Paragraph(
                    words,
                    Place.Inset(left: 136, top: 12, right: 40, bottom: 12),
                    36,
                    align: Alignment.Start
                )
                .Self.FadesIn()
                .Hidden();
    }
}
