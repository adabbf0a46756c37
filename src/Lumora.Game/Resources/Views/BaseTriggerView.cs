/*
 * Lets one target in at a time and turns its presence into the marker's opacity. IsValid holds
 * newcomers back while Targets has someone else, and OnFrame reads the same list to fade the
 * marker.
 */
namespace Lumora.Resources;

/// <summary>A trigger for one visitor at a time, whose marker fades in while it has one.</summary>
internal abstract class BaseTriggerView<T> : BehaviourTrigger<T> where T : class, ITriggerTarget
{
    [Serialized] internal Renderer? _renderer;
    [Serialized] internal Color _color = Color.White;

    private Color _transparentColor;
    private float _timer;

    public virtual bool Active { get; set; } = true;

    protected override bool IsValid(T target) => Active && (Targets.Count == 0 || Targets.Contains(target));

    protected override void OnEnable()
    {
        base.OnEnable();
        _transparentColor = _color.SetA(0f);
    }

    protected override void OnFrame()
    {
        if (_renderer is null)
            return;

        // A full fade takes one second either way; a visitor who leaves after 0.4 seconds fades
        // out from 0.4.
        _timer = MathX.Clamp01(_timer + (Targets.Count > 0 ? Time.Delta : -Time.Delta));
        _renderer.OwnMaterial.Color = Color.Lerp(_transparentColor, _color, _timer);
    }
}
