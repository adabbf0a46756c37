using System.Buffers.Binary;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Zuzori;

/// <summary>Documents as BSON, with times in UTC.</summary>
internal sealed class BsonDataSerializer : IDataSerializer
{
    private readonly JsonSerializer _serializer = DocumentJson.CreateSerializer();

    public T? Deserialize<T>(Stream stream)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        if (buffer.Length == 0)
            return default;

        // The reader takes an early end for the end of the document, so the length in front is checked here.
        if (buffer.Length < sizeof(int) || BinaryPrimitives.ReadInt32LittleEndian(buffer.GetBuffer()) != buffer.Length)
            throw new InvalidDataException("The BSON document is not as long as it claims to be.");

        buffer.Position = 0;
        using var reader = new BsonDataReader(buffer) { DateTimeKindHandling = DateTimeKind.Utc };
        return _serializer.Deserialize<T>(reader);
    }

    public void Serialize(Stream stream, object document)
    {
        using var writer = new BsonDataWriter(stream) { DateTimeKindHandling = DateTimeKind.Utc, CloseOutput = false };
        _serializer.Serialize(writer, document);
        writer.Flush();
    }
}
