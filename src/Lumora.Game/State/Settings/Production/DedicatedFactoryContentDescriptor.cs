/*
 * Ties a dedicated factory's product id to its icon, loaded when Icon is read.
 */
namespace Lumora.State;

/// <summary>A dedicated factory's icon.</summary>
internal sealed class DedicatedFactoryContentDescriptor
{
    [Serialized] internal string _productId = "";
    [Serialized] internal SpritePath _icon;

    internal string ProductId => _productId;
    internal Sprite? Icon => _icon.Load();
}
