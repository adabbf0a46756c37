namespace Zuzori;

/// <summary>A start-up step that holds back all later ones until its task ends.</summary>
internal sealed class AppHostActionAsync(Func<IAppHost, CancellationToken, Task> action, AppHostLayer layer) : IAppHostAction
{
    private readonly Func<IAppHost, CancellationToken, Task> _action = action ?? throw new ArgumentNullException(nameof(action));

    public AppHostLayer Layer => layer;

    public Task Execute(IAppHost host, CancellationToken cancellation) => _action(host, cancellation);

    public override string ToString() => AppHostAction.NameOf(_action);
}
