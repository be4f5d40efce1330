namespace Zantora.Game.Combat;

/// <summary>What a boost halves when a hero or a bot is hit: the one way in which the two take damage differently.</summary>
public enum BoostHalving
{
    /// <summary>The human's way: armour first, then half of what it leaves.</summary>
    WhatArmourLeaves,

    /// <summary>A bot's way: half of the raw damage, and its armour does not count.</summary>
    RawDamage,
}
