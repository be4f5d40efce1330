namespace Zantora.Game.Creatures;

/// <summary>A piece that comes off a figure when it dies: a joint, and the box that it tumbles as.</summary>
/// <param name="Carries">Other joints that stay with it, as a hand does with its arm.</param>
public sealed record BodyPart(int Joint, Xyz Centre, Xyz Size, params int[] Carries);
