namespace DadidTools;

/// <summary>Switches that only count in a development build.</summary>
internal sealed class DevelopmentBuildSettings
{
    public bool IsDevConsoleEnabled = true;
    public bool IsAdsSimulationEnabled;

    public void ResetToDefault() => (IsDevConsoleEnabled, IsAdsSimulationEnabled) = (true, false);
}
