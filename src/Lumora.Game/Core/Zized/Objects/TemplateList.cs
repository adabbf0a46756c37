/*
 * Holds the clones in a list whose order is the order of the items. Init is the main entry: it
 * grows the list through AddElement, lets the caller fill each element, and trims the surplus
 * through RemoveElementAt. ClearElements is the same path with a count of zero.
 */
using System.Collections;

namespace Zized;

/// <summary>Keeps one clone of a template under itself for each item of a list.</summary>
internal abstract class TemplateList<T> : Component, IReadOnlyList<T> where T : Component
{
    [Serialized] internal required T _source;

    private readonly List<T> _elements = [];

    public int Count => _elements.Count;

    public T this[int index] => _elements[index];

    /// <summary>Ends with exactly <paramref name="count"/> elements, reusing those that exist.</summary>
    public void Init(int count, Action<T, int>? elementInitAction = null)
    {
        // The action also runs for reused elements, so it must overwrite whatever the last item
        // left there.
        for (var i = 0; i < count; i++)
        {
            var element = i < Count ? _elements[i] : AddElement();
            elementInitAction?.Invoke(element, i);
        }

        // Clamping lets a negative count end at an empty list instead of removing from one.
        while (Count > count.ClampMin(0))
            RemoveElementAt(Count - 1);
    }

    public T AddElement(Action<T>? elementInitAction = null)
    {
        var element = _source.Clone(Transform);
        _elements.Add(element);
        elementInitAction?.Invoke(element);
        return element;
    }

    /// <summary>
    /// Destroys the element's whole scene object, not just the component.
    /// </summary>
    public void RemoveElement(T element)
    {
        _elements.Remove(element);
        element.SceneObject.Destroy();
    }

    public void RemoveElementAt(int index) => RemoveElement(_elements[index]);

    public void ClearElements() => Init(0);

    /// <summary>
    /// Adding or removing elements inside a foreach makes the enumerator throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _elements.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
