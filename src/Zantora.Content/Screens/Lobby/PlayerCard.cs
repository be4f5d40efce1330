/*
 * Defines the template for the card of one player in a match search. Furnish draws the face,
 * portrait, name plate and level badge, then passes the changeable parts to a LobbyPlayerBot on
 * the same object, which is how the card comes to show a particular player.
 */
using Zantora.Content.Characters.Heroes;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;
using Zantora.Game.Props;

namespace Zantora.Content.Screens.Lobby;

/// <summary>A player in a search: their hero, name and level.</summary>
internal static class PlayerCard
{
    /// <summary>
    /// SearchPage measures its empty seats and rows by this, so a change here moves them too.
    /// </summary>
    public static readonly Place Size = Place.Sized(380, 520);

    public static Template Template { get; } = new("Player card", Furnish);

    private static void Furnish(SceneObject card)
    {
        card.With(new UiRect(Size)).PopsIn();
        // Plays when switched on, so a card is heard as it appears.
        card.With(new SoundSource { Clip = MenuSounds.PlayerFound, PlaysWhenSwitchedOn = true })
            .Add(new SoundPlayerMenu());
        card.Card("Face", Place.Fill(), Palette.Blue.Lighter(0.1f));
        card.Rays(Place.Centre(0, 60, 370, 370), Palette.Cyan.WithAlpha(0.5f));
        // Portrait 0 only fills the picture at first; LobbyPlayerBot holds both this picture and
        // the list of portraits.
        var portrait = card.Picture(HeroPictures.Portraits[0], Place.Top(0, 40, 366, 366));
        card.Footer(Place.AcrossBottom(110, 90, margin: 7));
        var plate = card.Plate(Place.AcrossBottom(7, 110, margin: 7), Palette.Ink, slant: 0).Self;
        card.Add(
            new LobbyPlayerBot
            {
                localPlayerIcons = HeroPictures.Portraits,
                localIcone = portrait,
                PlayerNameText = plate.Heading("", Place.Fill(16), 44),
                PlayerLevelText = card.LevelBadge(Place.TopLeft(-20, -24, 124, 124)),
            }
        );
    }
}
