namespace DadidTools;

/// <summary>One job of the button on the same object.</summary>
internal abstract class DadidButtonModule : Component
{
    [Serialized] internal DadidButton? button;

    /// <summary>Null only on an object without a button, which is logged.</summary>
    public DadidButton Button => (button ??= Get<DadidButton>())!;

    public void TryAssignButton()
    {
        if ((button ??= Get<DadidButton>()) is null)
            Log.Error($"{GetType().FullName} requires an any DadidButton to bind to.");
    }

    protected override void OnEnable() => TryAssignButton();
}
