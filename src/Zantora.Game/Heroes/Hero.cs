namespace Zantora.Game.Heroes;

/// <summary>A combatant of a free-for-all match, human or bot. The controller fills it in before its first frame.</summary>
public abstract class Hero : Component
{
    public const string HumanId = "0";

    /// <summary>The <see cref="power"/> at which shots deal their plain damage.</summary>
    public const int NormalPower = 10;

    /// <summary>Which of the ten heroes this is.</summary>
    public required int PlayerNumber { get; init; }

    public BattleType battleType { get; set; }

    /// <summary>The hero's index in the match's list, as text. Its shots carry it.</summary>
    public string id { get; set; } = "";

    public string playerName { get; set; } = "";
    public int playerLevel { get; set; }
    public int score { get; set; }

    /// <summary>The place in the score table, 0 for first.</summary>
    public int rank { get; set; }

    /// <summary>The damage factor in tenths.</summary>
    public int power { get; set; }

    public int starNumber { get; set; }
    public bool isGameFinished { get; set; }

    public Vitals Vitals => field ??= Self.Get<Vitals>();

    public int health
    {
        get => Vitals.health;
        set => Vitals.health = value;
    }

    public virtual void GameOver() { }

    /// <summary>The hero's gadget is gone.</summary>
    public virtual void DroneDie() { }

    public virtual void BotSetup(int level) { }

    /// <summary>Another hero fired within earshot.</summary>
    public virtual void ReceiveShootAlarm(string pid) { }

    /// <summary>Wakes a sleeping bot after a delay.</summary>
    public virtual void Startup(float delay) { }
}
