/*
 * Plays the arrival of the newest map piece as a routine that OnLoaded starts when a merge is
 * asked for. The piece shrinks and fades into place, then the shades flash while the map shakes. A
 * full map also opens the loot screen, and the OK button appears last.
 */
namespace Lumora.Missions;

// A new piece drops onto the map.
internal sealed partial class MysteryMapInfoScreen
{
    [Serialized] internal required Shake _shake;
    [Serialized] internal required Curve highlightCurve;
    [Serialized] internal required UIPoofFx _fx;

    private IEnumerable<Wait> MergeRoutine()
    {
        // The count is one past the newest index: 3 pieces give index 2, and 0 gives index 0. The
        // list must not be empty, since Math.Clamp throws when its maximum is below its minimum.
        var piece = _mapPieces[Math.Clamp(_piecesCount - 1, 0, _mapPieces.Count - 1)];
        piece.Transform.SiblingIndex = piece.Transform.Parent!.Children.Count - 1;
        (piece.Alpha, piece.Transform.LocalScale) = (0f, new Vector3(3f));
        SetPiecesShade(0f);
        yield return Wait.Seconds(0.8f);

        piece.TweenAlpha(1f, 0.3f).WithEase(Ease.InExpo).Unscaled().WithId(this);
        // Only the scale is waited for; the fade above takes the same 0.3 seconds.
        yield return piece.Transform.TweenScale(1f, 0.3f).WithEase(Ease.InFlash).Unscaled().WithId(this);

        // The tween runs evenly from 0 to 1 and the curve turns that progress into the shade's
        // alpha. It is not waited for, so it plays along with the shake.
        Tween.To(() => 0f, progress => SetPiecesShade(highlightCurve.Evaluate(progress)), 1f, 0.35f)
            .WithEase(Ease.Linear).Unscaled().WithId(this);
        _fx.Transform.Position = piece.Transform.Position;
        _fx.Play();
        GameplayCamera.NullableInstance?.DoShake();
        yield return Wait.For(_shake.Run());

        if (_piecesCount == _mapPieces.Count)
        {
            var map = new Dictionary<ResourceType, int> { [ResourceType.SpecialMap] = 1 };
            LootScreen.Show(new LootScreen.Parameters { Resources = map });
        }

        _okButtonCanvas.ShowCanvasGroup();
    }

    /// <summary>A few jolts of a rectangle, the last of which brings it back to rest.</summary>
    internal sealed class Shake
    {
        [Serialized] internal float _power = 1f;
        [Serialized] internal float _amplitude = 1f;
        [Serialized] internal float _time = 0.3f;
        [Serialized] internal int _count = 3;
        [Serialized] internal required Curve _curve;
        [Serialized] internal required UiRect _shakeAnchor;

        public IEnumerable<Wait> Run()
        {
            for (var step = 1; step <= _count; step++)
            {
                // With a count of 3, steps 1 and 2 aim at random offsets scaled by the curve at
                // 1/3 and 2/3, and step 3 aims at zero, which must be the anchor's resting
                // position.
                var jolt =
                    step < _count ? Rng.OnUnitSphere() * _amplitude * _power * _curve.Evaluate((float)step / _count) : default;
                for (var progress = 0f; progress < 1f;)
                {
                    // Each step takes _time / _count, 0.1 seconds by default, and the cap at 1
                    // makes it land exactly on its target.
                    progress = Math.Min(1f, progress + Time.Delta * _count / _time);
                    _shakeAnchor.AnchoredPosition =
                        Vector2.Lerp(_shakeAnchor.AnchoredPosition, new Vector2(jolt.X, jolt.Y), progress);
                    yield return Wait.Frame;
                }
            }
        }
    }
}
