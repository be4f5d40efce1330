/*
 * Holds how a run ended; place and score default to 0.
 */
using Zantora.Game.Matches;

namespace Zantora.Playtest.Modes;

public readonly record struct Verdict(Outcome Outcome, int Place = 0, int Score = 0);
