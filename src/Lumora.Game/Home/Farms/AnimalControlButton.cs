/*
 * Takes a button from the pool, gives it the picture of the view set that matches the animal type,
 * or no picture when none matches, and then ties it to the anchor.
 */
namespace Lumora.Home;

/// <summary>The button of an animal station, with the animal's picture.</summary>
internal sealed class AnimalControlButton : StationButton<AnimalControlButton>
{
    [Serialized] internal required Image _icon;
    [Serialized] internal List<AnimalPurchasePopup.ViewSet> _viewSets = [];

    public static AnimalControlButton Create(AIAnimalType animalType, Transform anchor)
    {
        var button = AnimalControlButtonFactory.Instance.Create();
        button._icon.Sprite = button._viewSets.Find(view => view.Type == animalType)?.Icon;
        button.Initialize(anchor);
        return button;
    }
}
