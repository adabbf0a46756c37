namespace Lumora.Engine;

/// <summary>What a physics step has to report about two overlapping colliders.</summary>
internal enum TriggerPhase
{
    Entered,
    Stayed,
    Exited,
}
