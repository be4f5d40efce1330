/*
 * Powers.StartTimedUltimate picks the power by kind; Gadget has no case there.
 */
namespace Zantora.Game.Heroes;

public enum UltimateKind
{
    Gadget,
    Boost,
    StaticShield,
    MultiShot,
    Blizzard,
    Smoke,
    Wave,
}
