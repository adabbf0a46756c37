namespace Lumora.World;

/// <summary>The gate of the locker cave.</summary>
internal sealed class LockerCaveGate : CommonGate;
