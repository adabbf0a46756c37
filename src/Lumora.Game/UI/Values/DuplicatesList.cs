using System.Collections;

namespace DadidTools;

/// <summary>Keeps as many copies of its first item as are needed.</summary>
internal class DuplicatesList<T> : Component, IReadOnlyList<T> where T : Component
{
    [Serialized] internal required List<T> _items;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <param name="total">The first item always stays.</param>
    /// <param name="initItem">Gets each item with its index.</param>
    /// <param name="isFirstItemProcessedLast">Lets the copies be made before the first item is changed.</param>
    public void Init(int total, Action<T, int>? initItem = null, bool isFirstItemProcessedLast = false)
    {
        var template = _items[0];
        if (!isFirstItemProcessedLast)
            initItem?.Invoke(template, 0);

        for (var i = 1; i < total; i++)
        {
            if (i == _items.Count)
                _items.Add(template.Clone(template.Transform.Parent));
            initItem?.Invoke(_items[i], i);
        }

        if (isFirstItemProcessedLast)
            initItem?.Invoke(template, 0);

        while (_items.Count > Math.Max(total, 1))
        {
            _items[^1].SceneObject.Destroy();
            _items.RemoveAt(_items.Count - 1);
        }
    }

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreate()
    {
        if (_items.Count == 0)
            Log.Error($"{SceneObject.Name}: Set at least 1 item for Duplicates List to clone from!");
    }
}
