/*
 * Builds the campaign panel: a heading and a sideways-scrolling row with one card for each level
 * in CampaignTable. The constructor lays out the panel and calls AddLevel for each, which fills
 * the three public lists in step. Other code unlocks, marks and scrolls the cards through those
 * lists and Content, and the cards' icons follow by themselves.
 */
using Zantora.Content.Art;
using Zantora.Content.Screens.Theme;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Lobby;

namespace Zantora.Content.Screens.Lobby;

/// <summary>The campaign's levels, in a row that scrolls.</summary>
internal sealed class LevelList
{
    private const int CardWidth = 235;
    private const int CardHeight = 270;

    /// <summary>
    /// Cropped once for each setting and shared by the cards. Distinct is needed because levels may
    /// share a setting, and ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<Vista, Texture> Thumbnails = CampaignTable
        .Levels.Select(level => level.Setting)
        .Distinct()
        .ToDictionary(vista => vista, vista => vista.Cropped(CardWidth, CardHeight));

    public LevelList(SceneObject page, Place place, Action<int> play)
    {
        var panel = page.Panel("Campaign", place, slant: 0).FadesIn();
        panel.Icon(ModeIcons.Campaign, Place.TopLeft(26, 12, 68, 68));
        panel.Heading("CAMPAIGN", Place.TopLeft(108, 14, 320, 64), 52, align: Alignment.Start);
        panel.Paragraph(
            "The machines have taken the coast. Fight inland to their core.",
            Place.TopRight(34, 24, 1100, 44),
            28,
            Palette.Muted,
            Alignment.End
        );

        // Card and gap together must equal LevelSpacing, since the scrolling rules count in that
        // unit. Were it 260, the gap would be 25.
        var gap = CampaignLevelList.LevelSpacing - CardWidth;
        Content = panel
            .ScrollList("Levels", Place.Inset(left: 14, top: 76, right: 14, bottom: 12), Axis.Horizontal, gap)
            .Content;
        // Levels are numbered from 1, so the entry at index 0 is shown as 1 and passes 1 to play.
        foreach (var (index, (title, setting)) in CampaignTable.Levels.Index())
            AddLevel(index + 1, title, setting, play);

        // Pivoted so that the place the rules choose brings the current level to the middle of the view.
        var width = CampaignTable.Levels.Count * CampaignLevelList.LevelSpacing;
        // The pivot is a share of the whole row's width. With an offset of 0, a spacing of 260,
        // ten levels and a view 1300 wide, it is (130 - 650) / 2600 = -0.2, which shifts the row
        // by half a view less half a card's space.
        Content.Pivot = new(
            (CampaignLevelList.FirstLevelOffset + CampaignLevelList.LevelSpacing / 2 - place.Size.X / 2)
                / width,
            0.5f
        );
    }

    public UiRect Content { get; }
    /// <summary>
    /// Index n in this list and the two below belongs to level n + 1.
    /// </summary>
    public List<Button> Buttons { get; } = [];
    public List<Image> Stars { get; } = [];
    public List<Image> Borders { get; } = [];

    private void AddLevel(int level, string title, Vista setting, Action<int> play)
    {
        var card = Content
            .Self.Group(title, Place.Sized(CardWidth, CardHeight))
            .With(new Image { Texture = Skins.Card, Colour = setting.Accent });
        var button = card.Add(new Button()).Clicking().Does(() => play(level));
        card.Picture(Thumbnails[setting], Place.Fill(5));
        card.Footer(Place.AcrossBottom(5, 120, margin: 5));
        card.Heading($"{level}", Place.TopLeft(18, 10, 100, 70), 62, align: Alignment.Start);
        card.Heading(title.ToUpperInvariant(), Place.AcrossBottom(16, 44, margin: 14), 28);
        // The lock follows the button, so making the button interactable is enough to remove it.
        card.Icon(Icons.Lock, Place.Centre(0, 0, 84, 84))
            .Self.Add(new VisibleWhile(() => !button.Interactable));
        // The play symbol shows only while this border is enabled, so enabling the border marks
        // the card in both ways.
        var border = card.Highlight();
        card.Icon(Symbols.Play, Place.Centre(0, 0, 96, 96))
            .Self.Pulses(0.08f)
            .Add(new VisibleWhile(() => border.Enabled));
        Buttons.Add(button);
        Borders.Add(border);
        Stars.Add(card.Icon(Icons.Star, Place.TopRight(12, 12, 64, 64)));
    }
}
