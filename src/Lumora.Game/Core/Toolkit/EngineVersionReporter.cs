namespace DadidTools;

/// <summary>Reports the engine's version.</summary>
internal sealed class EngineVersionReporter : IVersionReporter
{
    public string Title => "Lumora Engine";
    public string Version => typeof(GameLoop).Assembly.GetName().Version!.ToString(3);
}
