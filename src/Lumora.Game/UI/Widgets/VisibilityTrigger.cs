/*
 * Turns the renderer's visibility callbacks into a flag, an event and the enabled state of the
 * listed components.
 */
namespace Lumora.UI;

/// <summary>Keeps other components running only while a camera sees this object's renderer.</summary>
internal sealed class VisibilityTrigger : Component
{
    [Serialized] internal List<Component> _targets = [];

    public event Action<bool>? VisibilityChanged;

    public bool Visible { get; private set; }

    protected override void OnBecameVisible() => SetVisible(true);

    protected override void OnBecameInvisible() => SetVisible(false);

    private void SetVisible(bool visible)
    {
        Visible = visible;
        // Subscribers run before the targets are switched: they see the new Visible, but targets
        // still in their former state.
        VisibilityChanged?.Invoke(visible);
        foreach (var target in _targets)
            target.Enabled = visible;
    }
}
