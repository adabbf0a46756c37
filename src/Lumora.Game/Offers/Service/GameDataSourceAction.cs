/*
 * Wraps a plain function, synchronous or not, as a source of game data by storing both forms as
 * one asynchronous delegate.
 */
namespace DadidTools;

/// <summary>A game-data source made of a function.</summary>
internal sealed class GameDataSourceAction : IGameDataSource
{
    private readonly Func<CancellationToken, Task<object?>> _action;

    public GameDataSourceAction(Func<object?> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // The token is dropped, and an exception of the function leaves GetGameDataAsync directly,
        // not through a task.
        _action = _ => Task.FromResult(action());
    }

    public GameDataSourceAction(Func<CancellationToken, Task<object?>> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _action = action;
    }

    public Task<object?> GetGameDataAsync(CancellationToken cancellation) => _action(cancellation);
}
