/*
 * Writes a number, a range or free text into one label, and switches the whole object on or off
 * with a single count.
 */
namespace Lumora.UI;

/// <summary>A count or a range of counts that hides itself when there is nothing to count.</summary>
internal sealed class VisibleCounterView : Component, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required TextLabel _counter;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }

    public void SetCounter(int value, string? prefix = null)
    {
        // Zero and negative counts hide the object; the text is written all the same.
        SceneObject.SetActive(value > 0);
        _counter.Text = $"{prefix}{value}";
    }

    public void SetCounter(MinMaxInt range, string? prefix = null)
    {
        // Equal ends are shown as one number: with the prefix x, 3 to 3 gives x3, and 2 to 5 gives
        // x2-5.
        if (range.Min == range.Max)
            SetCounter(range.Min, prefix);
        else
            _counter.Text = $"{prefix}{range.Min}-{range.Max}";
    }

    public void SetCustomText(string text)
    {
        // An earlier count of zero may have hidden the object.
        SceneObject.SetActive(true);
        _counter.Text = text;
    }
}
