using System.Diagnostics.CodeAnalysis;

namespace Zized;

/// <summary>Questions about sequences that may be absent.</summary>
internal static class Collection
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence is null || !sequence.Any();
}
