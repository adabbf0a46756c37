namespace Lumora.Hero;

/// <summary>Runs the window in which a lent backpack can be taken.</summary>
internal sealed class CharacterBackpackActiveOfferController
    : BaseActiveOfferController<CharacterBackpackActiveOfferController, CharacterBackpackOfferController, BackpackType>
{
    public override float OfferTime => GameSettings.Instance.BackpackOfferTime;
}
