namespace Zorvs.Engine.Routines;

/// <summary>What a suspended routine is waiting for.</summary>
internal enum WaitKind
{
    None,
    NextFrame,
    GameSeconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
    Condition,
    OtherRoutine,
    Task,
}
