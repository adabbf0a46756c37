namespace Zuzori;

/// <summary>Widgets side by side. It also ticks for the property rows that stand on it.</summary>
internal class ConsoleHorizontalLayout : HorizontalOrVerticalLayout
{
    /// <summary>Once a frame, after every other per-frame update, while the layout is active.</summary>
    public event Action? FrameUpdate;

    public static ConsoleHorizontalLayout Create() =>
        InternalResources.CreateFromResource<ConsoleHorizontalLayout>("Controls/ConsoleHorizontalLayout");

    protected override void OnLateFrame() => FrameUpdate?.Invoke();
}
