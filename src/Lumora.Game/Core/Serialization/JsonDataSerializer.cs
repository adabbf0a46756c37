/*
 * Adds the UTF-8 step around DocumentJson, holding the whole text in memory both ways; GetBytes
 * emits no byte-order mark, and leaveOpen spares the caller's stream.
 */
using System.Text;

namespace Zuzori;

/// <summary>Documents as compact UTF-8 text without a byte-order mark.</summary>
internal sealed class JsonDataSerializer : IDataSerializer
{
    public T? Deserialize<T>(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.UTF8, leaveOpen: true);
        return DocumentJson.Deserialize<T>(reader.ReadToEnd());
    }

    public void Serialize(Stream stream, object document) =>
        stream.Write(Encoding.UTF8.GetBytes(DocumentJson.Serialize(document)));
}
