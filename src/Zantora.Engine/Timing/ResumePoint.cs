namespace Zantora.Engine.Timing;

/// <summary>The places in a tick where routines go on.</summary>
internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
