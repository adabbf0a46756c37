/*
 * UpdateAim stretches the background to a target and UpdateFill sizes the foreground as a share of
 * it, so aim comes before fill. With the EnemyVoidZones setting off, the line stays hidden and
 * both do nothing.
 */
namespace Lumora.Hero;

/// <summary>A line on the ground that fills from its near end. The foreground is a child of the background.</summary>
internal sealed class BaseAimLine : Component
{
    [Serialized] internal required SpriteRenderer _foreground;
    [Serialized] internal required SpriteRenderer _background;

    /// <summary>The sprite's length for each unit of distance.</summary>
    [Serialized] internal float _scale = 2f;

    private bool _available = true;

    public void Enable(bool value)
    {
        _foreground.Enabled = _background.Enabled = value && _available;
        UpdateFill(0f);
    }

    public void UpdateFill(float fill)
    {
        if (!_available)
            return;

        var length = _background.Size.GetValueOrDefault().Y;
        // At length 4 and fill 0.25 the foreground is 1 long and centred at -1.5, so it spans -2
        // to -1 and its near end stays put.
        SetLength(_foreground, length * fill);
        _foreground.Transform.LocalPosition = _foreground.Transform.LocalPosition with { Y = (fill - 1f) * 0.5f * length };
    }

    public void UpdateAim(Vector3 target)
    {
        if (!_available)
            return;

        // The background is centred halfway: at the default scale, a distance of 3 gives length 6
        // and Z 1.5.
        var distance = Vector3.Distance(Transform.Position, target);
        SetLength(_background, distance * _scale);
        _background.Transform.LocalPosition = _background.Transform.LocalPosition with { Z = distance * 0.5f };
    }

    protected override void OnEnable()
    {
        _available = GameSettings.Instance.EnemyVoidZones;
        Enable(false);
    }

    private static void SetLength(SpriteRenderer sprite, float length) =>
        sprite.Size = sprite.Size.GetValueOrDefault() with { Y = length };
}
