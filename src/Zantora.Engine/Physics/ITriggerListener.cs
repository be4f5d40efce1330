namespace Zantora.Engine.Physics;

/// <summary>
/// A component that hears of trigger contacts, whether its own object's collider is the trigger or the other.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At every physics step after the entry, while the two still overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not raised for a collider that was switched off or removed.</summary>
    void OnTriggerExit(Collider other) { }
}
