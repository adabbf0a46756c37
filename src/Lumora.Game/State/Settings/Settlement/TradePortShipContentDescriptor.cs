/*
 * Pairs a ship id with its icon, which TradePortSettings looks up by that id.
 */
namespace Lumora.State;

/// <summary>A trade ship's picture.</summary>
internal sealed class TradePortShipContentDescriptor
{
    [Serialized] internal string _id = "";
    [Serialized] internal SpritePath _shipIcon;

    internal string Id => _id;
    internal Sprite? ShipIcon => _shipIcon.Load();
}
