namespace Zantora.Game.Heroes;

/// <summary>One level of a hero's ultimate.</summary>
/// <param name="name">What the menu calls it.</param>
/// <param name="GadgetObject">The gadget, smoke cloud or wave it creates; none for the other timed powers.</param>
/// <param name="GadgetType">The gadget's kind: 1 drone, 2 turret, 3 and 4 ground unit, 5 healer.</param>
public sealed record GadgetSetting(string name, Template? GadgetObject, int GadgetType = 0);
