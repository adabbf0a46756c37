/*
 * Switches on the object at the clamped index and switches off the others, so that with three
 * objects an index of 5 shows the third.
 */
namespace Lumora.Offers;

/// <summary>Shows one of several objects.</summary>
internal sealed class ObjectsSkinSelector : IndexBasedSelector
{
    [Serialized] internal SceneObject[] _objects = [];

    public override int SkinsCount => _objects.Length;

    public override void Select(int idx)
    {
        idx = Clamp(idx);
        for (var i = 0; i < _objects.Length; i++)
            _objects[i].SetActive(i == idx);
    }
}
