using System.Security.Cryptography;

namespace Lumora.Engine;

/// <summary>One version of a file under <c>content/</c>, as a content server's manifest lists it.</summary>
public sealed record ContentFile(long Size, string Sha256)
{
    /// <summary>The hash names the file in the cache, so nothing else may pass for one.</summary>
    internal bool IsWellFormed => Size >= 0 && Sha256 is { Length: 64 } && Sha256.All(char.IsAsciiHexDigitLower);

    public static ContentFile Of(ReadOnlySpan<byte> bytes) => new(bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)));
}
