namespace Zuzori;

/// <summary>A start-up step that adds a scene to the loaded ones.</summary>
internal sealed class SceneLoadAction(string sceneName) : IAppHostAction
{
    public string SceneName => sceneName;
    public AppHostLayer Layer => AppHostLayer.Application;

    public async Task Execute(IAppHost host, CancellationToken cancellation)
    {
        if (Scenes.Loaded.Any(scene => scene.Name == sceneName))
            Log.Warning($"Scene '{sceneName}' is already loaded.");
        else
            await Scenes.LoadAsync(sceneName).Task.WaitAsync(cancellation);
    }
}
