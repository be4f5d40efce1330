namespace Zantora.Content.Campaign.Kit;

public enum GoalKind
{
    /// <summary>Somewhere to get to.</summary>
    Place,

    /// <summary>Where there is something to shoot.</summary>
    Fight,

    /// <summary>Somewhere to stay near.</summary>
    Post,
}
