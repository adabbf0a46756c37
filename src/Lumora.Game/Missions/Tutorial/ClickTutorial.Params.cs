namespace Lumora.Missions;

internal sealed partial class ClickTutorial
{
    internal abstract class Params : BaseParams
    {
        public int ClicksCount { get; init; } = 1;

        /// <summary>From the target: in world units, or in the HUD's own for a piece of the UI.</summary>
        public Vector3 Offset { get; init; }

        public virtual bool IsTrackingEnabled => false;

        /// <summary>
        /// False while the target is out of sight, scrolled away, faded out, switched off or, for a button, covered by a screen,
        /// when the hand would point at nothing or at what lies over it.
        /// </summary>
        public virtual bool IsTargetInSight => true;

        /// <summary>On the overlay's surface.</summary>
        public abstract Vector2 GetPosition();

        protected Vector2 OverWorld(Vector3 point) => TutorialController.GameCameraToSurfacePoint(point + Offset);

        protected Vector2 OverUi(Vector3 point) =>
            TutorialController.UiToSurfacePoint(point + HudManager.Instance.Canvas.Transform.TransformVector(Offset));
    }

    /// <summary>A target that is gone leaves the hand where it last was.</summary>
    internal abstract class BindToTarget : Params
    {
        private Vector2 _lastPosition;

        public Transform? Target { get; init; }
        public bool TrackingEnabled { get; init; } = true;
        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Vector2 GetPosition() =>
            Target.Exists() ? _lastPosition = ToSurface(Target.Position) : _lastPosition;

        protected abstract Vector2 ToSurface(Vector3 point);
    }

    internal sealed class BindToObject : BindToTarget
    {
        protected override Vector2 ToSurface(Vector3 point) => OverWorld(point);
    }

    /// <summary>
    /// The fingertip rests just inside the lower edge of a rectangle, so that the hand hangs below it and leaves its caption
    /// to be read. It waits unseen while the rectangle's canvas is not drawn, as the HUD is not behind the sea chart: there it
    /// pointed at the empty sea over the task card under the chart.
    /// </summary>
    internal sealed class BindToUiObject : BindToTarget
    {
        private const float Lift = 20f;

        /// <summary>Nearly gone is gone: a button that has faded this far no longer reads as there.</summary>
        private const float SeenAlpha = 0.05f;

        public override bool IsTargetInSight
        {
            get
            {
                if (Target is not UiRect target || !target.Exists())
                    return true;

                if (target.Get<Canvas>() is { Enabled: false })
                    return false;

                // A tip whose place lay under the HUD faded away, and left its hand pointing at its hidden button: at the
                // hero on his mount, or at a bare wall of the building he stood at.
                if (HudArea.Visibility(target) <= SeenAlpha)
                    return false;

                var middle = target.ScreenRect.Center;
                for (var node = target.Parent; node is not null; node = node.Parent)
                {
                    if (node.Get<Canvas>() is { Enabled: false })
                        return false;
                    if (node is UiRect area && area.Get<RectMask>() is { Enabled: true } && !area.ScreenRect.Contains(middle))
                        return false;
                }

                // A button that a screen lies over takes no press: the hand on a tip's "Show me" stayed over the museum
                // that the hero walked into, tapping the grey craft button there that he could not afford.
                return target.Get<Button>() is null || UiPointer.FindReachablePoint(target) is not null;
            }
        }

        protected override Vector2 ToSurface(Vector3 point) =>
            OverUi(Target is UiRect { Rect: var area } target
                ? target.TransformPoint(new Vector3(area.Center.X, area.Y + MathF.Min(Lift, area.Height / 4f), 0f))
                : point);
    }

    internal sealed class BindToUiPosition : Params
    {
        public Vector3 Position { get; init; }

        public override Vector2 GetPosition() => OverUi(Position);
    }

    internal sealed class BindToWorldPosition : Params
    {
        public Vector3 Position { get; init; }

        public override Vector2 GetPosition() => OverWorld(Position);
    }
}
