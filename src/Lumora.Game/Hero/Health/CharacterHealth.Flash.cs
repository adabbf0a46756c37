namespace Lumora.Hero;

internal sealed partial class CharacterHealth
{
    private const string ColorProperty = "_ColorToLerp";
    private const string LerpProperty = "_LerpValue";
    private const float FlashTime = 0.2f;

    [Serialized] internal Color _hitColor = Color.White;

    /// <summary>What flashes; when empty, everything below the object.</summary>
    [Serialized] internal List<Renderer> _renderers = [];

    /// <summary>Tints each material slot by itself instead of the renderer as a whole.</summary>
    [Serialized] internal bool _perMatetialFlash = true;

    private readonly Dictionary<DamageType, Color> _damageTypeColors = [];
    private Routine? _flashRoutine;
    private bool _isTinted;

    public Color GetHitColor(DamageType type) => _damageTypeColors.GetValueOrDefault(type, _hitColor);

    /// <summary>Does nothing while a flash is showing.</summary>
    public void Flash(Color color)
    {
        if (_flashRoutine is not { IsRunning: true } && SceneObject.IsActive)
            _flashRoutine = StartRoutine(FlashRoutine(color));
    }

    /// <summary>The tint is off at phase 0, full over most of the way to 1, and off again from there to 2.</summary>
    public void Flash(float phase, Color color)
    {
        var lerp = MathX.Clamp01(MathF.Sin(phase * MathF.PI) * 3f);
        if (lerp == 0f && !_isTinted)
            return;

        _isTinted = lerp > 0f;
        if (_renderers.Count == 0)
            _renderers = GetAllInChildren<Renderer>(includeInactive: true);

        foreach (var renderer in _renderers)
        {
            if (!renderer.Exists())
                continue;

            if (!_perMatetialFlash)
                Tint(renderer.Overrides, color, lerp);
            for (var slot = 0; _perMatetialFlash && slot < renderer.Materials.Count; slot++)
                Tint(renderer.OverridesOf(slot), color, lerp);
        }
    }

    // Without overrides a character is batched with its kind again.
    private static void Tint(MaterialValues values, Color color, float lerp)
    {
        if (lerp > 0f)
        {
            values.Set(ColorProperty, color).Set(LerpProperty, lerp);
            return;
        }

        values.Remove(ColorProperty);
        values.Remove(LerpProperty);
    }

    private void LoadHitColors()
    {
        foreach (var descriptor in GameSettings.Instance.GetDamageTypeDescriptors())
            _damageTypeColors[descriptor.DamageType] = descriptor.Color;
        _damageTypeColors[DamageType.Default] = _hitColor;
    }

    private IEnumerable<Wait> FlashRoutine(Color color)
    {
        for (var t = Time.Delta / FlashTime; t < 1f; t += Time.Delta / FlashTime)
        {
            Flash(2f * t, color);
            yield return Wait.Frame;
        }

        Flash(0f, color);
    }
}
