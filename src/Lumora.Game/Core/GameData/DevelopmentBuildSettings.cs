namespace DadidTools;

/// <summary>Switches that only count in a development build.</summary>
internal sealed class DevelopmentBuildSettings
{
    public bool IsDevConsoleEnabled = true;
    public bool IsAdsSimulationEnabled;

    /// <summary>Serves fixed sample offers in place of the offers server's.</summary>
    public bool UseTestOffers;

    public void ResetToDefault() => (IsDevConsoleEnabled, IsAdsSimulationEnabled, UseTestOffers) = (true, false, false);
}
