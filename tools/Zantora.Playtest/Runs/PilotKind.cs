/*
 * Selects a RunPlan's pilot; LoadCycle sets Play for each visit.
 */
namespace Zantora.Playtest.Runs;

public enum PilotKind
{
    Play,
    Idle,
}
