namespace Zuzori;

/// <summary>A provider as the storage service holds it.</summary>
internal readonly record struct DataProviderEntity(IDataProvider? DataProvider, DataProviderOptions DataProviderOptions)
{
    public bool AutosaveEnabled => DataProviderOptions.HasFlag(DataProviderOptions.Autosave);
}
