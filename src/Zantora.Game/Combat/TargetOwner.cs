namespace Zantora.Game.Combat;

/// <summary>The damage stamp on every shot and blast: who fired, how hard, and from where.</summary>
public sealed class TargetOwner : Component
{
    /// <summary>The shooter's id in a match of heroes, or the label of its side.</summary>
    public string AiId { get; set; } = "";
    public int Damage { get; set; } = 10;

    /// <summary>Where the shooter stood, for the victim's hit marker.</summary>
    public Vector3 OwnerPosition { get; set; }

    public void Stamp(string aiId, int damage, Vector3 ownerPosition) =>
        (AiId, Damage, OwnerPosition) = (aiId, damage, ownerPosition);

    /// <summary>Hands the stamp on to a blast, a side rocket or a damage volume.</summary>
    public void CopyTo(SceneObject heir) => heir.Get<TargetOwner>().Stamp(AiId, Damage, OwnerPosition);
}
