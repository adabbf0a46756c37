/*
 * Carries a currency's serialized name and icon; its Name hides the base asset's own.
 */
namespace DadidTools;

/// <summary>A currency's name and icon.</summary>
internal sealed class CurrencyDefinition : Asset, ICurrency
{
    [Serialized] internal required string _name;
    [Serialized] internal required Sprite _icon;

    public new string Name => _name;

    public Sprite Icon => _icon;
}
