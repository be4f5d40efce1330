using Zantora.Engine.Input;

namespace Zantora.Engine.Ui;

/// <summary>
/// Lets keys press, release and click the control on the same object, but only while a finger could have done
/// so. The object needs an image.
/// </summary>
public sealed class Hotkey(params Key[] keys) : Component
{
    public ReadOnlySpan<Key> Keys => keys;

    internal bool Answers(Key key) => IsActive && Array.IndexOf(keys, key) >= 0;
}
