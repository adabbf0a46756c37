using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lumora.Engine;

/// <summary>
/// Asks the processor to bring an object into its cache before it is used. The objects of a large scene lie all over the
/// heap, and a loop over them otherwise waits for memory at every step.
/// </summary>
internal static class Prefetch
{
    /// <summary>How far ahead of the one being worked on a loop asks.</summary>
    public const int Ahead = 8;

    /// <summary>The first cache lines of the object, where its header and its first fields lie.</summary>
    public static unsafe void Object(object? target, int lines = 1)
    {
        // Only a hint: an address that a collection has just made stale costs nothing.
        if (!Sse.IsSupported || target is null)
            return;

        var address = *(byte**)Unsafe.AsPointer(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + line * 64);
    }
}
