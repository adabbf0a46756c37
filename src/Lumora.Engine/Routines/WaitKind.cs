namespace Lumora.Engine;

/// <summary>What a routine's <see cref="Wait"/> waits for.</summary>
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
