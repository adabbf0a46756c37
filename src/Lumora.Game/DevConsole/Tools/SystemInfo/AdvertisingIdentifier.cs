namespace Zuzori;

/// <summary>The platform's advertising identifier: null where there is none at all, as on a desktop; empty when asking failed.</summary>
internal static class AdvertisingIdentifier
{
    public static string? Request() => Zavido.AdvertisingId is { Length: > 0 } id ? id : null;
}
