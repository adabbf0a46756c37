/*
 * Shows a caught animal as a model parented to this object and records it in the catcher's
 * CoughtAnimals list. The catcher owns that list and clears it after calling ResetView.
 */
namespace Lumora.Resources;

/// <summary>Carries one animal in the hero's arms.</summary>
internal sealed class HoldingViewHandler : Component, IAnimalViewHandler
{
    [Serialized] internal required CharacterAnimator _playerAnimator;
    [Serialized] internal required PlayerAnimalCatcher _animalCatcher;
    [Serialized] internal CatchingType _typeStateHandler;

    public bool IsAnimalCanBeCought(AnimalCatchTarget target) =>
        target.CatchingType == _typeStateHandler && _animalCatcher.CoughtAnimals.Count == 0;

    public void AddAnimalView(AnimalCatchTarget target)
    {
        _playerAnimator.DoCharacterAction(CharacterAction.Holding);
        var model = FakeAnimalFactory.Instance.Create(target.FarmAnimal.Type, Transform);
        (model.Transform.LocalPosition, model.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _animalCatcher.CoughtAnimals.Add(new CoughtAnimal(target.GetAnimalResourceType(), target.FarmAnimal.Type, model));
    }

    /// <summary>
    /// Destroys the models but leaves their records in the list for the catcher to clear.
    /// </summary>
    public void ResetView() => _animalCatcher.CoughtAnimals.ForEach(static animal => animal.FakeAnimalScript?.Destroy());

    /// <summary>
    /// The count is ignored: IsAnimalCanBeCought admits a single animal, so handing over means
    /// emptying the arms.
    /// </summary>
    public void RemoveCount(int count) => _animalCatcher.SetDefaultState();
}
