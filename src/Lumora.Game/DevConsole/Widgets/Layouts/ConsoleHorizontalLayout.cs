namespace Zuzori;

/// <summary>Widgets side by side. It also ticks for the property rows that stand on it.</summary>
internal class ConsoleHorizontalLayout : HorizontalOrVerticalLayout
{
    /// <summary>
    /// The band that a row of a window stands on, so that a title and its controls read as one and two rows side by side
    /// stand apart. A row within a row has none of its own.
    /// </summary>
    [Serialized] internal Image? _band;

    /// <summary>Once a frame, after every other per-frame update, while the layout is active.</summary>
    public event Action? FrameUpdate;

    public static ConsoleHorizontalLayout Create() =>
        InternalResources.CreateFromResource<ConsoleHorizontalLayout>("Controls/ConsoleHorizontalLayout");

    protected override void OnLateFrame() => FrameUpdate?.Invoke();

    protected override void OnParentChanged() => _band?.Enabled = Transform.Parent?.SceneObject.Get<ConsoleHorizontalLayout>() is null;
}
