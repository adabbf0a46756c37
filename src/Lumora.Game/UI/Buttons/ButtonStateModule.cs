/*
 * Setting IsButtonActive picks one of two skins, and ApplySkin paints it on the parts.
 * ButtonSkinModule calls ApplySkin directly, which leaves the active flag as it was, so the next
 * assignment to IsButtonActive replaces that skin, even if the value is the same.
 */
namespace DadidTools;

/// <summary>Colours a button as active or inactive. Whether it works is left to its owner.</summary>
internal sealed class ButtonStateModule : DadidButtonModule
{
    [Serialized] internal Graphic? _stroke;
    [Serialized] internal Graphic? _side;
    [Serialized] internal Graphic? _top;
    [Serialized] internal TextLabel[] _texts = [];
    [Serialized] internal Image[] _icons = [];
    [Serialized] internal ButtonSkin _activeState;
    [Serialized] internal ButtonSkin _inactiveState;
    [Serialized] internal bool _isActive = true;

    public bool IsButtonActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ApplySkin(value ? _activeState : _inactiveState);
        }
    }

    public void ApplySkin(ButtonSkin skin)
    {
        // The three graphics may be missing, but the arrays below must not hold null entries.
        _stroke?.Color = skin.Stroke;
        _side?.Color = skin.Side;
        _top?.Color = skin.Top;
        foreach (var text in _texts)
            text.Color = skin.Text;
        foreach (var icon in _icons)
            icon.Color = skin.Icon;
    }

    /// <summary>The colours of a button's parts.</summary>
    internal readonly record struct ButtonSkin(Color Stroke, Color Side, Color Top, Color Text, Color Icon);
}
