namespace Zuzori;

/// <summary>Says whenever its rectangle changes size.</summary>
internal sealed class DimensionsChangeHandler : UiComponent
{
    public event Action? Changed;

    protected override void OnRectChanged() => Changed?.Invoke();
}
