namespace Zantora.Game.Matches;

/// <summary>Tells the player of a kill, a moment after it. Put it on an object that stays on.</summary>
public sealed class KillNotice : Component
{
    private const float Delay = 1;
    private const float SecondsShown = 2;

    public required SceneObject KillIcon { get; init; }
    public required MatchAudio Audio { get; init; }

    public void ShowKillIcon() => After(Delay, EnableKillIcon);

    private void EnableKillIcon()
    {
        KillIcon.SwitchedOn = true;
        Audio.Play(Audio.KillSnd, 0.6f);
        After(SecondsShown, HideKillIcon);
    }

    private void HideKillIcon() => KillIcon.SwitchedOn = false;
}
