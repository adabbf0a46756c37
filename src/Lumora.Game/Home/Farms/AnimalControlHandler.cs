/*
 * Ties a world station to one animal type: a button is made only while the saved count is below
 * the settings' maximum, and the popup receives this handler to read the type and to be closed
 * through it.
 */
namespace Lumora.Home;

/// <summary>Offers the next animal of one type, until its farm is full.</summary>
internal sealed class AnimalControlHandler : WorldStation<AnimalControlButton, AnimalPurchasePopup>
{
    [Serialized] internal AIAnimalType _animalType = AIAnimalType.Sheep;

    public AIAnimalType AnimalType => _animalType;

    private bool IsFull =>
        GameSaveData.Instance.GetAnimalCount(_animalType) >= GameSettings.Instance.GetMaxAnimalCount(_animalType);

    protected override AnimalControlButton? CreateButton() => IsFull ? null : AnimalControlButton.Create(_animalType, Anchor);

    protected override AnimalPurchasePopup CreatePopup() => AnimalPurchasePopup.Create(this, _anchor);
}
