namespace Zuzori;

/// <summary>One step of start-up.</summary>
internal interface IAppHostAction
{
    AppHostLayer Layer { get; }

    Task Execute(IAppHost host, CancellationToken cancellation);
}
