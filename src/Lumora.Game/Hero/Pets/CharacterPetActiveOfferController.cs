namespace Lumora.Hero;

/// <summary>Starts the offer of a pet that was taken.</summary>
internal sealed class CharacterPetActiveOfferController
    : BaseActiveOfferController<CharacterPetActiveOfferController, CharacterPetOfferController, CharacterPetSpawnPointId>
{
    public override float OfferTime => GameSettings.Instance.PetOfferTime;
}
