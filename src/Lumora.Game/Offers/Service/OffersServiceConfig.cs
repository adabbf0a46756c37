namespace DadidTools;

/// <summary>How the offers service runs. The provider and the game-data source must be set.</summary>
internal sealed class OffersServiceConfig
{
    public bool Enabled { get; set; } = true;
    public IOffersProvider? OffersProvider { get; set; }
    public IGameDataSource? GameDataSource { get; set; }
    public bool AutoUpdate { get; set; } = true;
    public bool AutoUpdateOnStart { get; set; } = true;
    public bool AutoUpdateOnResume { get; set; } = true;
    public TimeSpan? AutoUpdatePeriod { get; set; } = TimeSpan.FromMinutes(10);
}
