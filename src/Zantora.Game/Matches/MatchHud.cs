using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>The parts of the screen that every match has.</summary>
public sealed class MatchHud
{
    public required SceneObject HUDPlay { get; init; }
    public required MatchAudio Audio { get; init; }
    public required PlayerPlate Player { get; init; }
    public required ItemPanel Items { get; init; }
    public required HitMarker Marker { get; init; }
    public required PausePanel Pause { get; init; }

    /// <summary>The picture on the ultimate button.</summary>
    public required Image DroneMainIcon { get; init; }

    /// <summary>Shown while the human's gadget is out.</summary>
    public required Image DroneIcon { get; init; }

    /// <summary>The ultimates' pictures, by hero.</summary>
    public required IReadOnlyList<Texture> DroneImages { get; init; }

    /// <summary>What every controller does at its first frame: sound, the player's plate, and the items.</summary>
    public void Open(ItemSupply supply, float fanfareVolume)
    {
        Audio.Begin(fanfareVolume);
        Player.ShowHuman();
        supply.Load();
        Items.Show(supply);
        ShowUltimateOf(DataManager.GetIndex(GuardedKeys.HeroSelect, DroneImages.Count));
    }

    /// <summary>Every frame of a running match: the back key and the hit marker.</summary>
    public void Step(SceneObject? human)
    {
        Pause.WatchBackKey();
        if (human is not null)
            Marker.Follow(human);
    }

    /// <summary>The human's health bar, and the hint that urges a heal.</summary>
    public void ShowHealth(int health)
    {
        Player.ShowHealth(health);
        Items.UrgeHeal(health);
    }

    /// <summary>Makes way for the results.</summary>
    public void Close()
    {
        Pause.Resume();
        HUDPlay.SwitchedOn = false;
        Audio.Play(Audio.LevelEndSnd);
    }

    private void ShowUltimateOf(int hero) => DroneMainIcon.Texture = DroneIcon.Texture = DroneImages[hero];
}
