namespace DadidTools;

/// <summary>A label that shows a value between a prefix and a postfix.</summary>
internal class UITextValue<T> : Component
{
    [Serialized] internal required TextLabel _text;
    [Serialized] internal string _prefix = "";
    [Serialized] internal string _postfix = "";
    [Serialized] internal T _value = default!;

    public TextLabel Text => _text;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Redraw();
        }
    }

    protected virtual string FormatValue(T value) => value?.ToString() ?? "";

    protected void Redraw() => _text.Text = _prefix + FormatValue(_value) + _postfix;
}

/// <summary>The same widget under its other spelling, here because some file systems would confuse the two files.</summary>
internal class UiTextValue<T> : UITextValue<T>;
