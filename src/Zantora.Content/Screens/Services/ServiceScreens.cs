using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Platform.Ads;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;

namespace Zantora.Content.Screens.Services;

/// <summary>Everything that the local services put on the screen.</summary>
public sealed class ServiceScreens(World world) : IHouseCards, IGamesScreens, INotices
{
    public void Present(CardViewing viewing) => Open("Card", viewing.Close).Add(new Countdown(viewing));

    public SceneObject Pin(AdSize size, AdPosition position) => world.Spawn("Small card");

    public void AskConsent(Action<bool> answer) => Open("Consent", () => answer(false));

    public void ShowAchievements(IReadOnlyDictionary<string, Standing> achievements) =>
        Open("Achievements", null);

    public void ShowLeaderboard(IReadOnlyList<Standing> bestFirst) => Open("Leaderboard", null);

    public void Remind(Notification notification) => Warn(notification.Title, notification.Text);

    public void Warn(string title, string text) => world.Spawn(title).RemoveAfter(8);

    private SceneObject Open(string name, Action? closed) =>
        world.Spawn(
            new Template(
                name,
                self =>
                {
                    self.IsPersistent = true;
                    self.Add(new Canvas { SortOrder = 1000 });
                    self.Add(new Cover());
                    self.Add(new Image());
                    self.Add(new Hotkey(Key.Escape));
                    self.Add(new Button()).Clicked += self.Remove + closed;
                }
            )
        );

    private sealed class Countdown(CardViewing viewing) : Component
    {
        protected override void OnFrame() => viewing.CountTick();
    }
}
