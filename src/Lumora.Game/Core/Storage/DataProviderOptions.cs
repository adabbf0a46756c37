namespace Zuzori;

/// <summary>How the storage service treats a provider.</summary>
[Flags]
internal enum DataProviderOptions
{
    None = 0,
    Autosave = 1,
}
