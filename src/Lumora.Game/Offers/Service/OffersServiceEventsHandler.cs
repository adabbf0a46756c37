namespace DadidTools;

/// <summary>Tells the offers service when the game goes to the background, comes back, or ends.</summary>
internal sealed class OffersServiceEventsHandler : Component
{
    public event Action<bool>? ApplicationPause;

    protected override void OnPause(bool paused) => ApplicationPause?.Invoke(paused);

    protected override void OnDestroy() => ApplicationPause?.Invoke(true);
}
