using System.Text;

namespace Zantora.Engine.Ui;

/// <summary>One line to type into. A click starts it; Enter, Esc or a press elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";

    /// <summary>The player has finished typing.</summary>
    public event Action<string>? Finished;

    public required Text Label { get; init; }

    /// <summary>Shown while it is empty and at rest.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>
    /// Told true when a typed letter is refused, and false when one is taken or the typing ends. With it, the
    /// field takes only the letters that its label's typeface can draw.
    /// </summary>
    public Action<bool>? Refused { get; init; }

    public int MaxLength { get; init; } = 16;
    public bool IsEditing { get; private set; }

    public string Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>Whole characters, so that neither the limit nor an erasure ever splits one.</summary>
    private IEnumerable<Rune> Letters => Value.EnumerateRunes();

    public void StartEditing()
    {
        World.Ui.Editing?.Finish();
        (World.Ui.Editing, IsEditing) = (this, true);
        Refresh();
    }

    internal void Append(string typed)
    {
        var letters = typed.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).ToList();
        var taken = Refused is null ? letters : letters.FindAll(Label.Font.Draws);
        Refused?.Invoke(taken.Count < letters.Count);
        Value = string.Concat(Letters.Concat(taken).Take(MaxLength));
    }

    internal void Erase() => Value = string.Concat(Letters.SkipLast(1));

    internal void Finish()
    {
        if (!IsEditing)
            return;
        (World.Ui.Editing, IsEditing) = (null, false);
        Refused?.Invoke(false);
        Refresh();
        World.Guard(this, () => Finished?.Invoke(Value));
    }

    protected override void OnSwitchedOff() => Finish();

    private protected override void OnClicked() => StartEditing();

    private void Refresh()
    {
        Label.Value = IsEditing ? Value + Caret : Value;
        Placeholder?.SwitchedOn = Label.Value == "";
    }
}
