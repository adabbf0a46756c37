/*
 * Pairs two ids in one saved record. The accessors only read the fields, so a pair is set when it
 * is built or loaded.
 */
namespace Lumora.State;

/// <summary>An item id and the one that replaces it.</summary>
internal sealed class StringOverride
{
    [Serialized] internal string _originalString = "";
    [Serialized] internal string _newString = "";

    /// <summary>
    /// Leaves both ids as empty strings rather than null.
    /// </summary>
    public StringOverride()
    {
    }

    internal StringOverride(string originalString, string newString) =>
        (_originalString, _newString) = (originalString, newString);

    internal string OriginalString => _originalString;
    internal string NewString => _newString;
}
