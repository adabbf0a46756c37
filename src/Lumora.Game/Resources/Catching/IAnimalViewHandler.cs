/*
 * PlayerAnimalCatcher picks one handler by CatchingType, then adds and removes animals through it.
 */
namespace Lumora.Resources;

/// <summary>A way of carrying animals.</summary>
internal interface IAnimalViewHandler
{
    bool IsAnimalCanBeCought(AnimalCatchTarget target);

    void AddAnimalView(AnimalCatchTarget target);

    void ResetView();

    void RemoveCount(int count);
}
