/*
 * Fills one card with a name, a level and a hero icon. A bot's card reads its profile from
 * LobbyManager, while the player's own card builds a passing profile from the save, so that Show
 * draws both alike. Nothing here watches a profile afterwards, so it must be filled before the
 * card is told to show it.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>One player's card in a search.</summary>
public sealed class LobbyPlayerBot : Component
{
    private static readonly Colour OwnNameColour = new(1, 1, 0);

    public required IReadOnlyList<Texture> localPlayerIcons { get; init; }
    public required Text PlayerNameText { get; init; }
    public required Text PlayerLevelText { get; init; }
    public required Image localIcone { get; init; }

    public void SetPlayerProfile() => Show(LobbyManager.s_Singleton.botProfile);

    public void SetPlayerProfileTeam(int num) => Show(LobbyManager.s_Singleton.botProfileTeam[num]);

    public void SetPlayerProfileMain()
    {
        // Set only on the player's own card; the others keep the template's colour.
        PlayerNameText.Colour = OwnNameColour;
        Show(
            new BotProfileSetting
            {
                name = DataManager.playerName,
                level = DataManager.GetData(GuardedKeys.MyLevel),
                hero = DataManager.GetIndex(GuardedKeys.HeroSelect, localPlayerIcons.Count),
            }
        );
    }

    private void Show(BotProfileSetting profile)
    {
        PlayerNameText.Value = profile.name;
        PlayerLevelText.Show(profile.level);
        // The icons must cover every hero index a profile can hold, which BotProfileCreator bounds
        // by herosLevelRequire.
        localIcone.Texture = localPlayerIcons[profile.hero];
    }
}
