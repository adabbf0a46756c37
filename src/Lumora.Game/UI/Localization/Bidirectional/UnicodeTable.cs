/*
 * Decodes records from a binary asset when a direction is first asked for, and keeps them in a
 * dictionary by code for later lookups. Load reads the layout that Write produces, so a change to
 * one needs the same change in the other and a new Version.
 */
namespace DadidTools;

/// <summary>The writing directions of characters, from a binary resource: a version, a count and the records.</summary>
internal sealed class UnicodeTable
{
    public const string ResourceName = "UnicodeTable";

    private const int Version = 1;

    private Dictionary<int, UnicodeTableRecord>? _records;

    public IReadOnlyDictionary<int, UnicodeTableRecord> Records => _records ??= Load();

    public static void Write(IReadOnlyCollection<UnicodeTableRecord> records, Stream stream)
    {
        // Disposing the writer also closes the caller's stream.
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        writer.Write(records.Count);
        foreach (var record in records)
            record.Write(writer);
    }

    /// <summary>
    /// A code without a record gives the default record, whose category is the enum's zero value.
    /// </summary>
    public BidirectionalCategory GetBidirectionalCategory(int code) => Records.GetValueOrDefault(code).BidirectionalCategory;

    public bool IsRtlChar(int code) => Records.GetValueOrDefault(code).IsRightToLeft;

    private static Dictionary<int, UnicodeTableRecord> Load()
    {
        using var reader = new BinaryReader(new MemoryStream(Assets.Require<byte[]>(ResourceName)));
        if (reader.ReadInt32() is not Version and var version)
            throw new FormatException($"Not supported version on file ({version}).");

        // ToDictionary throws when two records share a code.
        return Enumerable.Range(0, reader.ReadInt32()).Select(_ => UnicodeTableRecord.Read(reader))
            .ToDictionary(record => record.Code);
    }
}
