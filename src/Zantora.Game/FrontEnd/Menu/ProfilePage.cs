/*
 * Shows the player's name, level, flag and battle record, and lets the name and flag be changed.
 * SetUp fills the page from stored data and hooks the name field to OnNameChanged; it should run
 * once, as each run adds another handler. Flags are indexes from 0: one stored value is the
 * highest unlocked, another the selected, and RefreshFlags redraws the buttons and the picture
 * after either changes.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The player's name, flag and record.</summary>
public sealed class ProfilePage : MenuPart
{
    /// <summary>Where the flag list lies when the first flag is chosen.</summary>
    public static readonly Vector2 FlagListStart = new(750, -50);

    private const int FlagListStep = 50;

    public required Text MainMenuPlayerName { get; init; }
    public required Text MainMenuPlayerLevel { get; init; }
    public required Image MainMenuPlayerFlag { get; init; }
    public required Text KillRecordText { get; init; }
    public required Text WinText { get; init; }
    public required Text BattlesFoughtText { get; init; }
    public required InputField nameInput { get; init; }
    public required IReadOnlyList<Texture> MainMenuPlayerFlagsTextures { get; init; }
    public required UiRect FlagListRect { get; init; }

    /// <summary>The first child of each is its selection mark.</summary>
    public required IReadOnlyList<Button> FlagButtons { get; init; }

    private static int HighestFlag => DataManager.GetData(GuardedKeys.Flags);
    private int SelectedFlag => DataManager.GetIndex(GuardedKeys.SelectedFlag, FlagButtons.Count);

    public void OnNameChanged(string name)
    {
        // One chained assignment stores the name and updates both places that show it.
        MainMenuPlayerName.Value = nameInput.Value = DataManager.playerName = name;
        PlainData.SetInt(PlainKeys.SetUserName, 1);
    }

    /// <summary>The buttons count from 1.</summary>
    public void SelectFlage(int num)
    {
        // Button 3 stores index 2.
        DataManager.SetData(GuardedKeys.SelectedFlag, num - 1);
        RefreshFlags();
    }

    public void RefreshFlags()
    {
        foreach (var (flag, button) in FlagButtons.Index())
        {
            // With a highest flag of 2, flags 0, 1 and 2 can be clicked.
            button.Interactable = flag <= HighestFlag;
            button.Self.Children[0].Get<Image>().Enabled = flag == SelectedFlag;
        }
        MainMenuPlayerFlag.Texture = MainMenuPlayerFlagsTextures[SelectedFlag];
    }

    /// <summary>Unlocks the next flag, if one is left.</summary>
    internal Reward? GrantFlag()
    {
        // Past the last texture this yields null, so nothing is unlocked and the caller gets no
        // reward.
        if (MainMenuPlayerFlagsTextures.ElementAtOrDefault(HighestFlag + 1) is not { } flag)
            return null;
        DataManager.AddData(GuardedKeys.Flags);
        RefreshFlags();
        return new Reward(flag, Amount: 1);
    }

    internal void SetUp()
    {
        MainMenuPlayerName.Value = nameInput.Value = DataManager.playerName;
        nameInput.Finished += OnNameChanged;
        MainMenuPlayerLevel.Show(MyLevel);
        KillRecordText.Show(DataManager.GetData(GuardedKeys.KillRecord));
        WinText.Show(DataManager.GetData(GuardedKeys.Win));
        BattlesFoughtText.Show(DataManager.GetData(GuardedKeys.BattlesFought));
        // Shifts the list left by 50 for each flag, but not below 50: flag 4 gives 750 - 200 =
        // 550, and flag 14 or later gives 50.
        FlagListRect.Position = FlagListStart with
        {
            X = Math.Max(FlagListStart.X - FlagListStep * SelectedFlag, FlagListStep),
        };
        RefreshFlags();
    }
}
