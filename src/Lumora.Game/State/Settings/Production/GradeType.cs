namespace Lumora.State;

/// <summary>What a mine grade improves.</summary>
internal enum GradeType
{
    None = 0,
    IncreaseSpeed = 1,
    IncreaseMining = 2,
    UnlockMining = 3,
}
