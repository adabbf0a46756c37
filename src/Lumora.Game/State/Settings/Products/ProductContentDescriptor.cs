/*
 * Adds an icon, loaded on reading, to a product's id.
 */
namespace Lumora.State;

/// <summary>A product's icon.</summary>
internal class ProductContentDescriptor : ProductDescriptor
{
    [Serialized] internal SpritePath _icon;

    internal Sprite? Icon => _icon.Load();
}
