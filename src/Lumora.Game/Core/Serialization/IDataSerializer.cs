namespace Zuzori;

/// <summary>Turns a document into bytes and back. It leaves the stream open.</summary>
internal interface IDataSerializer
{
    /// <summary>Null when the stream holds no content.</summary>
    T? Deserialize<T>(Stream stream);

    void Serialize(Stream stream, object document);
}
