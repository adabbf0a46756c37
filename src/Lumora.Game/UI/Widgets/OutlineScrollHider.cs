/*
 * Each frame, if the text's transform has changed, measures its height above the target and sets
 * the outline's alpha from it. The rest of the outline's colour is kept.
 */
namespace Lumora.UI;

/// <summary>Fades a text's outline as the text scrolls out of a zone around its target.</summary>
internal sealed class OutlineScrollHider : Component
{
    [Serialized] internal required UiOutline _outline;
    [Serialized] internal UiRect? _target;

    /// <summary>The upper and the lower bound, measured from the target.</summary>
    [Serialized] internal Vector2 _verticalZone;
    [Serialized] internal Vector2 _blendRange = new(10f, 20f);

    /// <summary>
    /// Null until the first measurement, so that one is made whatever the version is.
    /// </summary>
    private int? _seenVersion;

    public UiRect? Target { get => _target; set => _target = value; }

    public Vector2 VerticalZone { get => _verticalZone; set => _verticalZone = value; }

    protected override void OnFrame()
    {
        if (_seenVersion == Transform.Version || !_target.Exists())
            return;

        _seenVersion = Transform.Version;
        // Dividing by the HUD's scale gives the height in unscaled UI units, so the zone means the
        // same at each scale.
        var height = (Transform.Position.Y - _target.Position.Y) / HudManager.Instance.GlobalUIScale;
        _outline.Color = _outline.Color with { A = AlphaAt(height) };
    }

    /// <summary>
    /// Well inside the zone the alpha is 1: with bounds 100 and -100 and an inner range of 10, that
    /// holds for heights from -90 to 90.
    /// </summary>
    private float AlphaAt(float height)
    {
        var (top, bottom, inner, outer) = (_verticalZone.X, _verticalZone.Y, _blendRange.X, _blendRange.Y);
        if (height > top - inner)
            return height + top + inner - outer is not 0f and var excess ? excess / (-inner - outer) : 0f;

        return height < bottom + inner ? 1f - (bottom + inner - outer - height) / (inner + outer) : 1f;
    }
}
