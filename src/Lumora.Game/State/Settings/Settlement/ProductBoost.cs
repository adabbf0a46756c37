/*
 * Ties a Boost and its text keys to a monument. MonumentSettings searches by _id and by _type and
 * takes the first match, so a repeated value hides the later row.
 */
namespace Lumora.State;

/// <summary>The boost that buying a monument gives.</summary>
internal sealed class ProductBoost
{
    [Serialized] internal MonumentType _type = MonumentType.None;
    [Serialized] internal string _id = ""; // the monument's product id
    [Serialized] internal string _nameKey = "";
    [Serialized] internal string _descriptionKey = "";
    [Serialized] internal Boost _boost = new();

    internal MonumentType Type => _type;
    internal string Id => _id;
    internal string NameKey => _nameKey;
    internal string DescriptionKey => _descriptionKey;
    internal Boost Boost => _boost;
}
