namespace Lumora.Services;

/// <summary>Sends the start-up log to analytics.</summary>
internal sealed class ZavidoBootstrapMessageHandler : IBootstrapMessageHandler
{
    public void Log(string message)
    {
        if (Zavido.IsInitialized)
            Zavido.TrackEvent("bootstrap", message);
    }
}
