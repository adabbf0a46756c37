using Lumora.Content;

namespace Lumora.Game.Tests;

/// <summary>The real game, started and standing in its first level.</summary>
public abstract class RunningLevelTest : EngineTest
{
    /// <summary>Out at sea, where nobody collects and no ground is near.</summary>
    protected static readonly Vector3 FarAway = new(500f, 0f, 500f);

    protected RunningLevelTest() : base(GameContent.Launch) => WaitForLevel();

    private protected static GameSaveData Save => GameSaveData.Instance;

    private protected static GameSettings Settings => GameSettings.Instance;

    protected void SaveAndRestart(double absenceSeconds = 0)
    {
        GameSaveData.SaveSafely();
        Restart(TimeSpan.FromSeconds(absenceSeconds));
        WaitForLevel();
    }

    private static void WaitForLevel() => TickUntil(() => Location.NullableInstance is { IsLoaded: true });
}
