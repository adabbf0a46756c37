namespace Lumora.World;

/// <summary>Shows one of several variants of an object.</summary>
internal sealed class RandomObjectSelector : Component
{
    [Serialized] internal SceneObject[] _objects = [];

    /// <summary>An index outside the list hides them all.</summary>
    public int Index
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _objects.Length; i++)
                _objects[i].SetActive(i == value);
        }
    }

    public void Initialize()
    {
        if (_objects.Length > 0)
            Index = Rng.Range(0, _objects.Length);
    }
}
