/*
 * Serves the game's own cards as ads, so a load answers with an ad and no error. Answers to
 * Initialize and Load are posted to the world instead of being called inside the request. A
 * full-screen card is shown through IHouseCards.Present, and its CardViewing calls back when it
 * has been watched or closed. The full-screen cards of one service share the viewing field, which
 * keeps a second from opening over the first. Small cards are pinned on their first load and do
 * not use that field.
 */
namespace Zantora.Platform.Ads;

/// <summary>An ads service with no network behind it: every ad is one of the game's own cards.</summary>
public sealed class HouseAds : IAds
{
    private static readonly AdReward Reward = new("bonus", 1);

    private readonly World world;
    private readonly IHouseCards cards;
    /// <summary>
    /// The latest showing stays here after it has closed, so CanShow has to look at IsClosed as
    /// well as null.
    /// </summary>
    private CardViewing? viewing;

    public HouseAds(World world, IHouseCards cards)
    {
        (this.world, this.cards) = (world, cards);
        world.FocusChanged += hasFocus =>
            AppStateChanged?.Invoke(hasFocus ? AppState.Foreground : AppState.Background);
    }

    public event Action<AppState>? AppStateChanged;

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> ready) =>
        world.Post(() => ready([new AdapterStatus("House", "Ready", "The game's own cards.")]));

    public void Load(AdKind kind, string unitId, Action<IFullScreenAd?, string?> answer) =>
        world.Post(() => answer(new FullScreenCard(this, kind, unitId), null));

    public IAdView CreateView(string unitId, AdSize size, AdPosition position) =>
        new SmallCard(world, unitId, () => cards.Pin(size, position));

    private sealed class FullScreenCard(HouseAds ads, AdKind kind, string unitId) : IFullScreenAd
    {
        /// <summary>
        /// Set by Show and by Destroy and never cleared. Destroy only bars a later Show: a showing
        /// in progress goes on until its viewing is closed.
        /// </summary>
        private bool isSpent;

        public event Action<AdEvent>? Reported;

        public string Response => unitId;

        // One card at a time: a double click must not stack two of them.
        public bool CanShow => !isSpent && ads.viewing is null or { IsClosed: true };

        public void Show(Action<AdReward>? earned)
        {
            if (!CanShow)
            {
                Report(AdMoment.FailedToOpen, "The card was used, or another is showing.");
                return;
            }
            // The card is spent and the viewing stored before anything is presented or reported,
            // so a handler that calls Show at once is refused.
            isSpent = true;
            ads.viewing = new CardViewing(
                isRewarded: kind is AdKind.Rewarded or AdKind.RewardedInterstitial,
                watched: () => earned?.Invoke(Reward),
                closed: () => Report(AdMoment.Closed)
            );
            ads.cards.Present(ads.viewing);
            Report(AdMoment.Opened);
            Report(AdMoment.Impression);
        }

        public void Destroy() => isSpent = true;

        private void Report(AdMoment moment, string? error = null) =>
            Reported?.Invoke(new AdEvent(moment, error));
    }

    private sealed class SmallCard(World world, string unitId, Func<SceneObject> pin) : IAdView
    {
        private SceneObject? card;
        private bool isDestroyed;

        public event Action<AdEvent>? Reported;

        public string Response => unitId;

        public bool IsShown
        {
            get;
            set
            {
                // The value is kept even while no card is pinned, and Load applies it later.
                field = value;
                card?.SwitchedOn = value;
            }
        }

        public void Load() =>
            world.Post(() =>
            {
                // Destroy may come between the request and this posted work, and a card pinned
                // after it would have nobody to remove it.
                if (isDestroyed)
                    return;
                // Loading again reuses the pinned card, but reports both events again.
                card ??= pin();
                card.SwitchedOn = IsShown;
                Reported?.Invoke(new AdEvent(AdMoment.Loaded));
                Reported?.Invoke(new AdEvent(AdMoment.Impression));
            });

        public void Destroy()
        {
            isDestroyed = true;
            card?.Remove();
        }
    }
}
