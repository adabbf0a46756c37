namespace Lumora.Engine;

/// <summary>Sizes its own rectangle during layout.</summary>
public abstract class LayoutFitter : UiComponent
{
    protected internal abstract void Fit(Axis axis);

    protected override void OnEnable() => SetLayoutDirty();
}
