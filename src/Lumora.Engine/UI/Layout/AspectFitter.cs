/*
 * Sets its rectangle's size from the ratio whenever Fit runs: two modes derive one side from the
 * other, while the rest measure against a parent UiRect and change nothing without one.
 */
namespace Lumora.Engine;

/// <summary>Keeps its rectangle's width and height in a ratio.</summary>
public sealed class AspectFitter : LayoutFitter
{
    [Serialized] private AspectMode _mode;
    [Serialized] private float _ratio = 1f;

    public AspectMode Mode { get => _mode; set => SetLayoutValue(ref _mode, value); }

    /// <summary>Width divided by height.</summary>
    public float Ratio { get => _ratio; set => SetLayoutValue(ref _ratio, MathX.Clamp(value, 0.001f, 1000f)); }

    protected internal override void Fit(Axis axis)
    {
        if (_mode == AspectMode.HeightFromWidth)
        {
            UiRect.Height = UiRect.Width / _ratio;
        }
        else if (_mode == AspectMode.WidthFromHeight)
        {
            UiRect.Width = UiRect.Height * _ratio;
        }
        else if (UiRect.Parent is UiRect { Size: var room })
        {
            // Stretched anchors make the parent's changes reach this rectangle.
            var pick = _mode == AspectMode.FitInParent ? MathF.Min(room.X / _ratio, room.Y) : MathF.Max(room.X / _ratio, room.Y);
            (UiRect.AnchorMin, UiRect.AnchorMax, UiRect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            // The picked number is the height: with a ratio of 2 in a parent of 100 by 80, fitting
            // picks 50 for 100 by 50, and covering picks 80 for 160 by 80.
            UiRect.Size = new Vector2(pick * _ratio, pick);
        }
    }
}
