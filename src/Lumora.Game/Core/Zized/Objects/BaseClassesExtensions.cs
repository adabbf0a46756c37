namespace Zized;

/// <summary>Conversions between types of the class library.</summary>
internal static class BaseClassesExtensions
{
    public static Version ToVersion(this string text) => Version.Parse(text);
}
