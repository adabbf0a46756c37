namespace DadidTools;

/// <summary>Redoes its rectangle's layout one frame after each enabling.</summary>
internal sealed class CanvasRebuildHelper : UiComponent
{
    protected override void OnEnable() => StartRoutine(RebuildRoutine());

    private IEnumerable<Wait> RebuildRoutine()
    {
        yield return Wait.Frame;
        UiLayout.Rebuild(UiRect);
    }
}
