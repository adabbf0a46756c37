namespace Zuzori;

/// <summary>A container's switches, fixed when it is made.</summary>
internal sealed record ServiceContainerOptions(
    ServiceContainerMode Mode = ServiceContainerMode.RuntimeMultiThread,
    bool CaptureDisposableTransientServices = false,
    bool AllowToInjectDefaults = false)
{
    public static ServiceContainerOptions Default { get; } = new();
}
