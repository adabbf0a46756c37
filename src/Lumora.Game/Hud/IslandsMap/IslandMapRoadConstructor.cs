/*
 * Fades the road's dots one after another in a tween sequence, or sets them at once when forced,
 * and each new fade first kills the tweens that carry this component as their id, so Show and Hide
 * replace each other midway.
 */
namespace Lumora.Hud;

/// <summary>A dotted road between islands, which appears dot by dot and goes in reverse.</summary>
internal sealed class IslandMapRoadConstructor : Component
{
    [Serialized] internal List<Image> _roadPoints = [];
    [Serialized] internal float _pointFadeDuration = 0.1f;

    public float PointFadeDuration => _pointFadeDuration;
    public int PointCount => _roadPoints.Count;

    public void Show(bool force) => Fade(1f, force);

    public void Hide(bool force) => Fade(0f, force);

    public void ShowTest() => Show(force: false);

    public void HideTest() => Hide(force: false);

    public void ToggleAllPoints(bool isOn)
    {
        foreach (var point in _roadPoints)
            point.Alpha = isOn ? 1f : 0f;
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    private void Fade(float alpha, bool force)
    {
        Tween.KillAll(this);
        if (force)
        {
            ToggleAllPoints(alpha > 0f);
            return;
        }

        var sequence = Tween.Sequence().WithId(this);
        // Dots appear from first to last and vanish from last to first; ten dots at 0.1 s each
        // take one second.
        var points = alpha > 0f ? _roadPoints : Enumerable.Reverse(_roadPoints);
        foreach (var point in points)
            sequence.Append(point.TweenAlpha(alpha, _pointFadeDuration));
    }
}
