/*
 * Turns the document into UTF-8 text under one preference key and back, through a memory stream
 * because the serializer works on streams.
 */
using System.Text;

namespace Zuzori;

/// <summary>A document kept as text in the preference store, so its serializer must write text.</summary>
internal sealed class PrefsDataProvider<T>(string key, IDataSerializer serializer) : DataProvider<T>
    where T : class, new()
{
    public string Key => key;

    protected override string Place => $"data from key '{key}'";

    public override bool Exists() => Preferences.Contains(key);

    public override void Delete() => Preferences.Remove(key);

    public override void Load()
    {
        using var buffer = new MemoryStream(Encoding.UTF8.GetBytes(Preferences.GetString(key)));
        // The throw comes before the assignment, so a failed load leaves the earlier Data in
        // place.
        Data = serializer.Deserialize<T>(buffer) ?? throw new InvalidDataException($"The key '{key}' holds no document.");
        OnAfterLoad();
    }

    public override void Save()
    {
        if (Data is null)
            return;

        // Runs before serializing, so that changes it makes to the document are written too.
        OnBeforeSave();
        using var buffer = new MemoryStream(256);
        serializer.Serialize(buffer, Data);
        // ToArray gives only the bytes written, not the buffer's spare capacity.
        Preferences.Set(key, Encoding.UTF8.GetString(buffer.ToArray()));
        Preferences.Save();
    }
}
