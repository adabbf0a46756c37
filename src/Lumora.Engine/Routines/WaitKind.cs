namespace Lumora.Engine;

internal enum WaitKind : byte
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Waitable,
    Task,
    Nested,
}
