namespace Lumora.Missions;

internal sealed partial class TutorialShade
{
    /// <summary>A negative margin or padding, and an alpha that is not above 0, stand for the image's own.</summary>
    internal abstract class Params
    {
        public float Delay { get; init; }
        public float Margin { get; init; } = -1f;
        public float Padding { get; init; } = -1f;
        public bool Animate { get; init; } = true;
        public float Alpha { get; init; } = -1f;

        /// <summary>
        /// The way out of a lesson that may be left unfinished, such as its screen's close button: the shade lets its taps
        /// through, and the back button.
        /// </summary>
        public UiRect? Exit { get; init; }

        public abstract bool IsTrackingEnabled { get; }

        public abstract Rect GetTargetWorldRect();
    }

    internal sealed class BindToRectTransform : Params
    {
        private Rect _lastRect;

        public UiRect? Target { get; init; }
        public bool TrackingEnabled { get; init; } = true;
        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect() => Target.Exists()
            ? _lastRect = Between(Target.TransformPoint(Target.Rect.Min.ToXY()), Target.TransformPoint(Target.Rect.Max.ToXY()))
            : _lastRect;
    }

    internal sealed class BindToTransform : Params
    {
        private Rect _lastRect;

        public Transform? Target { get; init; }
        public Vector2 Size { get; init; }
        public bool TrackingEnabled { get; init; } = true;
        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect() => Target.Exists()
            ? _lastRect = Between(Target.Position - Size.ToXY() / 2f, Target.Position + Size.ToXY() / 2f)
            : _lastRect;
    }
}
