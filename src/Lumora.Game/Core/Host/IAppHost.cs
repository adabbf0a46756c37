namespace Zuzori;

/// <summary>Runs start-up, and owns the services and their scene objects for the life of the process.</summary>
internal interface IAppHost
{
    IServiceContainer ServiceContainer { get; }
    IAppHostSceneObject SceneObject { get; }

    Task RunAsync(CancellationToken cancellation);
}
