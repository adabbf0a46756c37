namespace DadidTools;

/// <summary>The snapshot of the game that goes to the offers server before each fetch.</summary>
internal interface IGameDataSource
{
    Task<object?> GetGameDataAsync(CancellationToken cancellation);
}
