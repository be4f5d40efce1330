using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Names;

namespace Zantora.Content.Screens.Lobby;

/// <summary>How the lobby comes and goes. Its pages are switched off while it is away, so that the menu takes the pointer.</summary>
internal static class LobbyMotion
{
    public const string Pages = "Pages";
    public const string Stocks = "Stocks";

    private const float Seconds = 0.25f;
    private const float StocksTravel = 140;

    public static StateMachine Machine { get; } =
        new(
            new AnimationState(AnimatorNames.Idle, new KeyedClip(Fade(0, 0))),
            new AnimationState(AnimatorNames.GameStart, new KeyedClip(FadeIn(), SlideStocks(0, 0))),
            new AnimationState(AnimatorNames.BackToMain, new KeyedClip(Fade(1, 0))),
            new AnimationState(AnimatorNames.Open, new KeyedClip(SlideStocks(StocksTravel, 0))),
            new AnimationState(AnimatorNames.Close, new KeyedClip(Fade(0, 0), SlideStocks(0, StocksTravel)))
        );

    /// <summary>Each step back plays this again, so it never dims what is already showing.</summary>
    private static Track FadeIn() =>
        Track.Drive(
            Pages,
            (pages, share) => Show(pages, MathF.Max(share, pages.Get<UiRect>().Opacity)),
            (0, 0.1f),
            (Seconds, 1)
        );

    private static Track Fade(float from, float to) => Track.Drive(Pages, Show, (0, from), (Seconds, to));

    private static Track SlideStocks(float from, float to) =>
        Track.Move(Stocks, (0, Vector3.UnitY * from), (Seconds, Vector3.UnitY * to));

    private static void Show(SceneObject pages, float share)
    {
        pages.Get<UiRect>().Opacity = share;
        pages.SwitchedOn = share > 0;
    }
}
