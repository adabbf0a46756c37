namespace Lumora.AI;

/// <summary>Switches a component off for one frame, a frame after the object is created.</summary>
internal sealed class ComponentResurector : Component
{
    [Serialized] internal required Component _component;

    protected override void OnCreate() => StartRoutine(RestartRoutine());

    private IEnumerable<Wait> RestartRoutine()
    {
        yield return Wait.Frame;
        _component.Enabled = false;
        yield return Wait.Frame;
        _component.Enabled = true;
    }
}
