using Zantora.Content.Art;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Content.Screens.Theme;

/// <summary>Things to press. Each lights up, sinks, greys and clicks; one with a key shows it.</summary>
public static class Buttons
{
    /// <summary>The thickness of a button's lower edge, which its face stands above.</summary>
    private const float Lip = 7;

    /// <summary>Gives a control the theme's click.</summary>
    public static T Clicking<T>(this T control)
        where T : Control
    {
        control.Feedback = () =>
        {
            if (DataManager.GetDataFloat(GuardedKeys.SfxVolume) != 0)
                control.Self.FindAbove<SoundSource>()?.PlayOnce(MenuSounds.Click);
        };
        return control;
    }

    extension(Button button)
    {
        /// <summary>The words on its face.</summary>
        public Text Words => button.Self.FindAllBelow<Text>().First();

        public Button Does(Action? action)
        {
            button.Clicked += action;
            return button;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>Words on a slanted key, named after them. The place must give its height.</summary>
        public Button Button(
            string words,
            Place place,
            Action? action = null,
            Tone? tone = null,
            Texture? icon = null,
            Key key = Key.None
        )
        {
            tone ??= Tone.Secondary;
            var face = parent.Face(words, place, tone.Face, Colour.White, Frames.LeanOf(place));
            var height = place.Size.Y - Lip;
            var iconSize = MathF.Min(height * 0.72f, 84);
            var left = icon is null ? 20 : 30 + iconSize;
            if (icon is not null)
                face.Icon(icon, Place.Left(22, Lip / 2, iconSize, iconSize));
            face.Heading(
                words,
                Place.Inset(left, right: 24, bottom: Lip),
                MathF.Min(height * 0.48f, 60)
            ).OutlineColour = tone.Edge;
            return face.AsButton(action, key);
        }

        public Button IconButton(
            string name,
            Texture icon,
            Place place,
            Action? action = null,
            Tone? tone = null,
            Key key = Key.None
        )
        {
            var face = parent.Face(
                name,
                place,
                (tone ?? Tone.Quiet).Face,
                Colour.White,
                Frames.LeanOf(place)
            );
            var margin = place.Size.Y * 0.15f;
            face.Icon(icon, Place.Inset(margin, margin, margin, margin + Lip - 2));
            return face.AsButton(action, key);
        }

        /// <summary>An empty card that can be pressed; fill its object with anything.</summary>
        public Button CardButton(
            string name,
            Place place,
            Action? action = null,
            Colour? colour = null,
            Key key = Key.None
        ) =>
            parent
                .Face(name, place, Skins.Card, colour ?? Palette.Slate, Frames.LeanOf(place))
                .AsButton(action, key);

        /// <summary>The way back, in the top left corner, on Esc.</summary>
        public Button BackButton(Action? action = null) =>
            parent.IconButton(
                "Back",
                Symbols.Back,
                Place.TopLeft(40, 28, 124, 88),
                action,
                Tone.Secondary,
                Key.Escape
            );

        /// <summary>A row of tabs of which one is lit; <paramref name="chosen"/> hears of each click.</summary>
        public Tabs Tabs(Place place, Action<int> chosen, params string[] titles)
        {
            const float Gap = 14;
            var row = parent.Row(place, Gap);
            var size = Place.Sized((place.Size.X + Gap) / titles.Length - Gap, place.Size.Y);
            return new Tabs([.. titles.Select(title => row.Button(title, size, tone: Tone.Quiet))], chosen);
        }

        /// <summary>Gives the control on this object its keys, and hangs the first one's cap on its lower edge.</summary>
        public SceneObject AnswersTo(params Key[] keys)
        {
            parent.KeyCap(keys[0], Place.Bottom(0, -20, 0, 0));
            return parent.With(new Hotkey(keys));
        }

        private SceneObject Face(string name, Place place, Texture skin, Colour colour, float slant) =>
            parent
                .Group(name, place)
                .With(
                    new Image
                    {
                        Texture = skin,
                        Colour = colour,
                        Slant = slant,
                    }
                );

        private Button AsButton(Action? action, Key key)
        {
            if (key != Key.None)
                parent.AnswersTo(key);
            return parent.Add(new Button()).Clicking().Does(action);
        }
    }
}
