namespace DadidTools;

/// <summary>One job of a component on the same object.</summary>
internal abstract class ComponentModule<T> : Component where T : Component
{
    [Serialized] internal T? _mainComponent;

    /// <summary>Null only on an object without such a component, which is logged.</summary>
    public T MainComponent => (_mainComponent ??= Get<T>())!;

    public void TryAssignMainComponent()
    {
        if ((_mainComponent ??= Get<T>()) is null)
            Log.Error($"{GetType().FullName} requires a component of type '{typeof(T)}' to bind to.");
    }

    protected override void OnEnable() => TryAssignMainComponent();
}
