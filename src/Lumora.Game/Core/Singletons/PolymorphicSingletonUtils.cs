/*
 * Turns a failed singleton lookup into an exception at once, unless the caller allows null.
 */
namespace DadidTools;

/// <summary>The checks behind the polymorphic singletons.</summary>
internal static class PolymorphicSingletonUtils
{
    public static void AssertInstanceExists<T>(T? instance, bool allowNull) where T : class
    {
        if (instance is null && !allowNull)
            throw new NullReferenceException($"Failed to create singleton instance of {typeof(T).DisplayName}.");
    }

    /// <summary>
    /// OrNull makes a destroyed engine object count as missing, which a plain null test would not.
    /// </summary>
    public static void AssertEngineInstanceExists<T>(T? instance, bool allowNull) where T : class =>
        AssertInstanceExists(instance.OrNull(), allowNull);
}
