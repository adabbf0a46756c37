namespace DadidTools;

/// <summary>
/// The live component of a type in the loaded scenes, looked up once and remembered. It is remembered weakly: its scene
/// holds it while it lives, and a destroyed one, say of a level that has gone, must not keep that whole level in memory.
/// </summary>
internal sealed class FoundInstance<T> where T : Component
{
    private readonly WeakReference<T?> _found = new(null);

    public FoundInstance() => Statics.OnReset(Forget);

    public T? Get()
    {
        if (_found.TryGetTarget(out var found) && found.Exists())
            return found;

        found = Scenes.Find<T>();
        _found.SetTarget(found);
        return found;
    }

    public void Forget() => _found.SetTarget(null);
}
