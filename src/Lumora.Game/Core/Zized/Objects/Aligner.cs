namespace Zized;

/// <summary>Spaces items evenly along an axis, centred on itself. Without items it makes them from a template.</summary>
internal sealed class Aligner : Component
{
    [Serialized] internal Transform? _itemTemplate;
    [Serialized] internal int _multiplications;
    [Serialized] internal float _margin = 1f;
    [Serialized] internal Vector3 _axis = Vector3.UnitX;
    [Serialized] internal Transform[] _items = [];

    public void Align()
    {
        for (var i = 0; i < _items.Length; i++)
            _items[i].LocalPosition = _axis * _margin * (i - (_items.Length - 1) / 2f);
    }

    protected override void OnStart()
    {
        if (_items.Length == 0 && _itemTemplate is { } template && _multiplications > 0)
            _items = new Transform[_multiplications].FillWith(() => template.Clone(Transform));
        Align();
    }
}
