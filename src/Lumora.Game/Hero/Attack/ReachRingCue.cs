namespace Lumora.Hero;

/// <summary>
/// Lights the ring of the hero's reach while a fight waits on him to step up to a foe: a thrower that stood a step outside it,
/// shooting, looked to stand beside him, and he seemed to refuse to strike. Lit, the ring shows where the foe would have to be.
/// </summary>
internal sealed class ReachRingCue : Component
{
    private const float PulsesPerSecond = 1.4f;

    [Serialized] internal required SpriteRenderer _look;
    [Serialized] internal Color _litColor = Color.White;

    private Color _restColor;
    private float _pulse;

    public bool IsLit { get; private set; }

    public void Light(bool lit)
    {
        if (lit == IsLit)
            return;

        (IsLit, _pulse) = (lit, 0f);
        if (!lit)
            _look.Color = _restColor;
    }

    protected override void OnCreate() => _restColor = _look.Color;

    protected override void OnFrame()
    {
        if (!IsLit)
            return;

        // From near its own faint line up to the lit one and back, in step with the marker over the foe.
        _pulse = (_pulse + Time.Delta * PulsesPerSecond) % 1f;
        var glow = 0.5f + 0.5f * MathF.Sin(_pulse * MathF.Tau);
        _look.Color = Color.Lerp(_restColor, _litColor, 0.4f + 0.6f * glow);
    }
}
