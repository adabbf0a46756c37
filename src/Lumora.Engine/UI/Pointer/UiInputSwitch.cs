namespace Lumora.Engine;

/// <summary>
/// Lets a scene switch pointer input to the UI off by disabling this component. With none on an active object, input is on.
/// </summary>
public sealed class UiInputSwitch : Component
{
    private static readonly List<UiInputSwitch> Created = [];

    static UiInputSwitch() => Statics.OnReset(Created.Clear);

    /// <summary>The oldest one that is active and enabled.</summary>
    public static UiInputSwitch? Current => Created.Find(static input => input.IsActiveAndEnabled);

    public static bool IsInputOn => Current is not null || !Created.Exists(static input => input.SceneObject.IsActive);

    protected override void OnCreate() => Created.Add(this);

    protected override void OnDestroy() => Created.Remove(this);
}
