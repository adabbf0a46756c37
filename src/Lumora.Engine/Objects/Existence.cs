using System.Diagnostics.CodeAnalysis;

namespace Lumora.Engine;

/// <summary>The one test for references that may have outlived their object.</summary>
public static class Existence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this object? target) =>
        target is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>The target if it exists, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : class => target.Exists() ? target : null;
}
