namespace Zuzori;

/// <summary>The host's place in the scene, where services run routines and keep components.</summary>
internal interface IAppHostSceneObject
{
    Routine StartRoutine(IEnumerable<Wait> steps);

    void StopRoutine(Routine routine);

    void AddChild(SceneObject? child, SceneObjectOptions options);
}
