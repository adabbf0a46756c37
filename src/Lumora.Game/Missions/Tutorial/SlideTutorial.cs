/*
 * Slides a hand from one point to another in an endless loop, fading in at the start and out at
 * the end. The parameters supply both ends as points on the tutorial surface, and ShowImpl builds
 * a single looping sequence from them.
 */
namespace Lumora.Missions;

/// <summary>The sliding hand.</summary>
internal sealed class SlideTutorial : Tutorial<SlideTutorial.Params>
{
    private const float FadeTime = 0.2f;

    [Serialized] internal required Image _handImage;
    [Serialized] internal float _handMovementSpeed = 600f;
    [Serialized] internal float _pauseIntervalBeforeRepeat = 2f;

    protected override void ShowImpl(Params parameters)
    {
        // Both ends are read once, here: a target or camera that moves later does not bend the
        // path until the hand is shown again.
        var (from, to) = (parameters.GetFromPoint().ToXY(), parameters.GetToPoint().ToXY());
        var hand = _handImage.Transform;
        // Made transparent and moved to the start before it is switched on, so that it does not
        // flash at its last place.
        _handImage.Color = Colors.TransparentWhite;
        hand.LocalPosition = from;
        _handImage.SceneObject.SetActive(true);
        // Each round has to put the hand back first, since the slide leaves it at the far end. The
        // duration comes from the distance, so the speed is even for long and short paths: 1200
        // units at 600 a second take 2 s, and with two fades of 0.2 s and the pause of 2 s a round
        // lasts 4.4 s. Unscaled keeps it moving while game time is slowed or stopped.
        Tween.Sequence()
            .AppendCallback(() => hand.LocalPosition = from)
            .Append(_handImage.TweenAlpha(1f, FadeTime))
            .Append(hand.TweenLocalPosition(to, Vector3.Distance(from, to) / _handMovementSpeed).WithEase(Ease.OutQuad))
            .Append(_handImage.TweenAlpha(0f, FadeTime))
            .AppendInterval(_pauseIntervalBeforeRepeat)
            .WithLoops(Tween.Endless).Unscaled().WithId(this);
    }

    internal abstract class Params : BaseParams
    {
        public abstract Vector2 GetFromPoint();

        public abstract Vector2 GetToPoint();

        /// <summary>An end whose transform is gone stays where it last was.</summary>
        protected static Vector2 Locate(Transform? end, Vector3 offset, ref Vector2 last) =>
            end.Exists() ? last = TutorialController.GameCameraToSurfacePoint(end.Position + offset) : last;
    }

    /// <summary>
    /// Both ends hang on one target, so the path is the difference between the two offsets as the
    /// camera sees it.
    /// </summary>
    internal sealed class BindToObject : Params
    {
        private Vector2 _lastFrom, _lastTo;

        public Transform? Target { get; init; }
        public Vector3 FromOffset { get; init; }
        public Vector3 ToOffset { get; init; }

        public override Vector2 GetFromPoint() => Locate(Target, FromOffset, ref _lastFrom);

        public override Vector2 GetToPoint() => Locate(Target, ToOffset, ref _lastTo);
    }

    internal sealed class BindToObjectsPair : Params
    {
        /// <summary>
        /// Remembered separately, so that losing one transform freezes only its own end; an end
        /// never located yields (0, 0).
        /// </summary>
        private Vector2 _lastFrom, _lastTo;

        public Transform? Source { get; init; }
        public Transform? Destination { get; init; }
        public Vector3 SourceOffset { get; init; }
        public Vector3 DestinationOffset { get; init; }

        public override Vector2 GetFromPoint() => Locate(Source, SourceOffset, ref _lastFrom);

        public override Vector2 GetToPoint() => Locate(Destination, DestinationOffset, ref _lastTo);
    }

    internal sealed class BindToWorldPosition : Params
    {
        public Vector3 From { get; init; }
        public Vector3 To { get; init; }

        public override Vector2 GetFromPoint() => TutorialController.GameCameraToSurfacePoint(From);

        public override Vector2 GetToPoint() => TutorialController.GameCameraToSurfacePoint(To);
    }
}
