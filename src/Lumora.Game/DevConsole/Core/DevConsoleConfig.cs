namespace Zuzori;

/// <summary>What a game tells the console module: where its canvas stands and what opens it.</summary>
internal sealed class DevConsoleConfig
{
    public CanvasSettings Canvas { get; } = new();

    /// <summary>Left empty, the console adds its three default openers.</summary>
    public List<IDevConsoleTrigger> ConsoleTriggers { get; } = [];
}
