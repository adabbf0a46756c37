/*
 * Each call overwrites SizeDelta with one of two serialized sizes; neither is applied until a call
 * asks for it.
 */
namespace Lumora.UI;

/// <summary>Switches its rectangle between two sizes.</summary>
internal sealed class SizeChanger : UiComponent
{
    [Serialized] internal Vector2 _smallSize;
    [Serialized] internal Vector2 _bigSize;

    public void SetSmall() => UiRect.SizeDelta = _smallSize;

    public void SetBig() => UiRect.SizeDelta = _bigSize;
}
