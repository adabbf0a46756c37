using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace DadidTools;

/// <summary>Turns a save's text into block values and back. A block size counts two bytes for each character.</summary>
internal static class CloudSaveFormat
{
    public const string GzBase64Name = "gz.base64";

    private const int EncodeStep = 4096;
    private const int DecodeStep = 1024;

    /// <summary>
    /// The server's database refuses U+0000 and half of a surrogate pair in a value, escaped or not. Packed, a save holds
    /// neither; a harmless look-alike (an escaped backslash before "u0000") only costs the packing.
    /// </summary>
    public static bool IsStorablePlain(string text)
    {
        if (text.Contains('\0') || text.Contains("\\u0000", StringComparison.Ordinal)
            || text.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
            return false;

        for (var at = 0; at < text.Length; at++)
        {
            if (char.IsSurrogatePair(text, at))
                at++;
            else if (char.IsSurrogate(text[at]))
                return false;
        }

        return true;
    }

    /// <summary>One block is the save itself; several each hold a piece of it as an escaped string.</summary>
    public static IReadOnlyList<string> SplitPlain(string text, int blockSize) =>
        2L * text.Length <= blockSize ? [text] : Chunk(JsonConvert.ToString(text)[1..^1], blockSize);

    public static string JoinPlain(IReadOnlyList<string> blocks) =>
        blocks is [var only] ? only : DocumentJson.Deserialize<string>($"\"{JoinRaw(blocks)}\"")!;

    /// <summary>A single block may overshoot the size by its wrapping, twice over. Stored saves were cut that way.</summary>
    public static IReadOnlyList<string> SplitGzBase64(string encoded, int blockSize) =>
        2L * (encoded.Length - CloudSaveRawBlock.ExtraLength) <= blockSize
            ? [CloudSaveRawBlock.ToJson(encoded)]
            : Chunk(encoded, blockSize);

    public static string JoinRaw(IEnumerable<string> blocks) => string.Concat(blocks.Select(CloudSaveRawBlock.GetPayload));

    public static Task<string> EncodeGzBase64Async(string text, CancellationToken cancellation) =>
        MainThread.RunOnWorker(() => EncodeGzBase64(text, cancellation), cancellation);

    public static Task<string> DecodeGzBase64Async(string encoded, CancellationToken cancellation) =>
        MainThread.RunOnWorker(() => DecodeGzBase64(encoded, cancellation), cancellation);

    private static string EncodeGzBase64(string text, CancellationToken cancellation)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            foreach (var piece in Encoding.UTF8.GetBytes(text).Chunk(EncodeStep))
            {
                gzip.Write(piece);
                cancellation.ThrowIfCancellationRequested();
            }
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    private static string DecodeGzBase64(string encoded, CancellationToken cancellation)
    {
        var packed = new MemoryStream(Convert.FromBase64String(encoded));
        using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.UTF8);
        var (text, piece) = (new StringBuilder(), new char[DecodeStep]);
        while (reader.Read(piece) is > 0 and var count)
        {
            text.Append(piece, 0, count);
            cancellation.ThrowIfCancellationRequested();
        }

        return text.ToString();
    }

    /// <summary>Cuts only between whole escapes and whole characters, because each block must be valid JSON on its own.</summary>
    private static List<string> Chunk(string payload, int blockSize)
    {
        var chunkLength = blockSize / 2 - CloudSaveRawBlock.ExtraLength;
        List<string> blocks = [];
        for (int start = 0, end = 0; start < payload.Length; start = end)
        {
            while (end < payload.Length && end + UnitLength(payload, end) - start <= chunkLength)
                end += UnitLength(payload, end);
            blocks.Add(CloudSaveRawBlock.ToJson(payload[start..end]));
        }

        return blocks;
    }

    private static int UnitLength(string payload, int at) => payload.AsSpan(at) switch
    {
        ['\\', 'u', ..] => 6,
        ['\\', ..] => 2,
        _ => char.IsSurrogatePair(payload, at) ? 2 : 1,
    };
}
