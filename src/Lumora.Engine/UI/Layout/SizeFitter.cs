namespace Lumora.Engine;

/// <summary>Gives its rectangle the size that its text, image or layout group asks for.</summary>
public class SizeFitter : LayoutFitter
{
    [Serialized] private FitMode _horizontal;
    [Serialized] private FitMode _vertical;

    public FitMode Horizontal { get => _horizontal; set => SetLayoutValue(ref _horizontal, value); }

    public FitMode Vertical { get => _vertical; set => SetLayoutValue(ref _vertical, value); }

    protected internal override void Fit(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? _horizontal : _vertical;
        if (mode == FitMode.None)
            return;

        var size = UiLayout.GetSize(UiRect, axis);
        UiRect.SetSize(axis, mode == FitMode.Min ? size.Min : size.Preferred);
    }
}
