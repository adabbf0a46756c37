namespace Lumora.Hero;

/// <summary>
/// Colours the edges of the view as the hero gets hurt, so that a player notices health that falls, and not only the small
/// bar over his head: a flash for every loss, as strong as the loss is large, a slow beat while little is left and he is
/// still being hit, and green for as long as poison works on him while he has health to spare. Once the blows stop the beat settles into a faint, still
/// rim that follows his health, so that it reads as how he stands and not as a hit going on, and goes as he heals.
/// </summary>
internal sealed class HurtVignette : Component
{
    /// <summary>Of the maximum: below it the hero counts as low on health.</summary>
    internal const float LowShare = 0.35f;
    private const float FlashFade = 2.2f;
    private const float BeatsPerSecond = 1.4f;

    /// <summary>How long after the last loss the hero counts as under attack, and how long the beat then takes to settle.</summary>
    private const float DangerHold = 4f;
    private const float DangerFade = 1.5f;

    /// <summary>
    /// Of the green rim while poison works: at half, over the dark round an arena's lit rooms, it read as the fog itself
    /// turning green rather than as something done to the hero.
    /// </summary>
    private const float PoisonedAlpha = 0.35f;

    [Serialized] internal required Image _image;
    [Serialized] internal Color _hurt = new(0.85f, 0.08f, 0.1f, 1f);
    [Serialized] internal Color _poisoned = new(0.35f, 0.85f, 0.15f, 1f);

    private CharacterHealth? _health;
    private float _last;
    private float _flash;
    private float _beat;
    private float _sinceLoss = float.PositiveInfinity;

    protected override void OnLateFrame()
    {
        var health = Location.NullableInstance?.PlayerCharacter is { } hero && hero.SceneObject.IsActive ? hero.Health : null;
        if (health != _health)
            (_health, _last, _flash, _sinceLoss) = (health, health?.Value ?? 0f, 0f, float.PositiveInfinity);
        if (health is null || health.InitialValue <= 0f)
        {
            _image.Enabled = false;
            return;
        }

        var (value, full) = (health.Value, health.InitialValue);
        if (value < _last)
            (_flash, _sinceLoss) = (MathX.Clamp01(_flash + 0.35f + 3f * (_last - value) / full), 0f);
        _last = value;

        // Real time, so that the warning stays on the screen behind a popup that stops the game.
        _flash = MathF.Max(0f, _flash - FlashFade * Time.UnscaledDelta);
        _beat += Time.UnscaledDelta * BeatsPerSecond;
        _sinceLoss += Time.UnscaledDelta;
        var share = value / full;
        var low = value > 0f && share < LowShare ? LowHealthAlpha(1f - share / LowShare) : 0f;
        var alpha = MathF.Max(0.6f * _flash, low);
        // Low health outweighs poison: a green rim had hidden the beat from a hero who was dying of it.
        var poisoned = health.Suffers(DamageType.Poison) && value > 0f && low <= 0f;
        if (poisoned)
            alpha = MathF.Max(alpha, PoisonedAlpha);

        _image.Enabled = alpha > 0.01f;
        _image.Color = (poisoned ? _poisoned : _hurt).SetA(alpha);
    }

    /// <param name="depth">0 at the edge of low health, 1 at none left.</param>
    private float LowHealthAlpha(float depth)
    {
        var beating = (0.35f + 0.45f * depth) * (0.8f + 0.2f * MathF.Sin(_beat * MathF.Tau));
        var still = 0.12f + 0.18f * depth;
        var danger = 1f - MathX.Clamp01((_sinceLoss - DangerHold) / DangerFade);
        return still + (beating - still) * danger;
    }
}
