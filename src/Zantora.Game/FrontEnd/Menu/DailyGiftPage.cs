/*
 * Decides from a web server's date whether the gift is due, and pays it out. CheckIfDue starts a
 * request; an accepted answer is kept in saveNetTime and compared with the last claim, and
 * ShowWait turns the result into isGiftReady, the button and the text. ClaimGift relies on that
 * state: it grants the rewards, stores the kept date as the new claim time, and starts a routine
 * that only displays what was already given. DailyGiftChecked holds back new requests after an
 * accepted answer until a timer clears it.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;
using Zantora.Game.Services;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Three rewards every twelve hours, by a web server's clock so that the player's own cannot hurry it.</summary>
public sealed class DailyGiftPage : MenuPart
{
    private const float SecondsBetweenChecks = 20;
    private const float SecondsBeforeFirstSlot = 0.3f;
    private const int Heals = 3;
    /// <summary>
    /// One wait for each reward that ClaimGift builds. Slots and GiftFx are read by the same index,
    /// so a fourth reward would need a fourth entry in all three.
    /// </summary>
    private static readonly float[] SecondsAfterSlots = [0.2f, 0.2f, 0.9f];
    private static readonly TimeSpan Interval = TimeSpan.FromHours(12);

    // A date that far from this machine's clock is a server's mistake, or a trick.
    private static readonly TimeSpan LargestClockDifference = TimeSpan.FromDays(1);
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The date header of the last accepted answer, as text. It is filled before isGiftReady can
    /// become true, so a claim has a server date to store.
    /// </summary>
    private string saveNetTime = "";
    private bool isGiftReady;
    private bool DailyGiftChecked;
    private Routine? showing;

    public required IReadOnlyList<RewardSlot> Slots { get; init; }
    public required IReadOnlyList<SceneObject> GiftFx { get; init; }
    public required Texture RewardDefaultIcon { get; init; }
    public required Text GiftNotAvailableText { get; init; }
    public required Image GiftAlarmIcon { get; init; }
    public required Button ClaimGiftButton { get; init; }

    /// <summary>It was claimed on this visit to the menu.</summary>
    public bool GiftClaimed { get; private set; }

    /// <summary>All of it is stored at once, so that leaving while it is shown loses nothing.</summary>
    public void ClaimGift()
    {
        // A claim leaves isGiftReady true, so GiftClaimed is what stops a second one.
        if (!isGiftReady || GiftClaimed)
            return;
        var icons = Menu.Rewards.Icons;
        // Building the array is what grants the rewards. The second is a flag on a one-in-two
        // chance, and three heals if that chance fails or GrantFlag has none to give.
        Reward[] rewards =
        [
            icons.GrantCoins(10 * Random.Range(2, 5)),
            Random.OneIn(2) && Menu.Profile.GrantFlag() is { } flag ? flag : icons.Grant(PowerUp.Heal, Heals),
            icons.Grant(PowerUp.Shield, Random.OneIn(2) ? 3 : 2),
        ];
        DataManager.SetDataString(GuardedKeys.LastRewardTime, saveNetTime);
        GiftAlarmIcon.Enabled = ClaimGiftButton.Interactable = false;
        GiftClaimed = true;
        Audio.Click();
        NotificationSender.Instance.DailyGift();
        showing = Start(RunClaimGift(rewards));
    }

    public void CloseGiftPanle()
    {
        // Stopped before the effects are cleared, or the routine could light another one on the
        // closed panel.
        showing?.Stop();
        GiftFx.ShowOnly(null);
        foreach (var slot in Slots)
            slot.Show(new Reward(RewardDefaultIcon));
    }

    public void DailyGiftUnchecked() => DailyGiftChecked = false;

    /// <summary>
    /// Once a gift is ready no further request is sent, even after it has been claimed.
    /// </summary>
    internal void CheckIfDue()
    {
        if (!DailyGiftChecked && !isGiftReady)
            Start(GetInternetTime());
    }

    private IEnumerator<Wait> GetInternetTime()
    {
        GiftNotAvailableText.Value = "Connecting...";
        using var request = World.Get<IWeb>().Get(World.Get<PlatformSettings>().Addresses.Date, Timeout);
        yield return Wait.For(request);

        // The answer counts only if it has a date header, the header parses, and it lies within a
        // day of this machine's clock in either direction. A date 25 hours off is treated like no
        // connection.
        if (
            request.Header("date") is { } header
            && StoredDate.Parse(header) is { } serverTime
            && (serverTime - World.WallClock.GetUtcNow()).Duration() <= LargestClockDifference
        )
        {
            (saveNetTime, DailyGiftChecked) = (header, true);
            var last = StoredDate.Read(GuardedKeys.LastRewardTime, ifEmpty: World.WallClock.GetLocalNow());
            if (last > serverTime)
            {
                // No claim lies ahead, so the wait counts from now and ends.
                DataManager.SetDataString(GuardedKeys.LastRewardTime, header);
                last = serverTime;
            }
            // A claim 5 hours ago leaves 7 hours; one 13 hours ago leaves minus one hour, which
            // means ready.
            ShowWait(Interval - (serverTime - last));
        }
        else
            GiftNotAvailableText.Value = "No Internet Connection Available";
        // This only permits another check. The request itself waits for the next call of
        // CheckIfDue.
        After(SecondsBetweenChecks, DailyGiftUnchecked);
    }

    private void ShowWait(TimeSpan left)
    {
        // Exactly twelve hours is not yet ready and shows 0H 0M. The last claim is never later
        // than the server's time here, so the wait is at most twelve hours and Hours drops no
        // whole days.
        isGiftReady = left < TimeSpan.Zero;
        GiftAlarmIcon.Enabled = ClaimGiftButton.Interactable = ClaimGiftButton.Self.SwitchedOn = isGiftReady;
        GiftNotAvailableText.Value = isGiftReady ? "" : $"Next Free Gift in \n{left.Hours}H {left.Minutes}M";
    }

    private IEnumerator<Wait> RunClaimGift(Reward[] rewards)
    {
        yield return Wait.Seconds(SecondsBeforeFirstSlot);
        // The slots open at about 0.3, 0.5 and 0.7 seconds, and the effects go out 0.9 seconds
        // after the last.
        for (var slot = 0; slot < rewards.Length; slot++)
        {
            Slots[slot].Show(rewards[slot]);
            GiftFx[slot].SwitchedOn = true;
            Audio.Play(Audio.GiftUnlockSnd);
            yield return Wait.Seconds(SecondsAfterSlots[slot]);
        }
        GiftFx.ShowOnly(null);
    }
}
