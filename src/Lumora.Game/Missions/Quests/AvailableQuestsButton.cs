namespace Lumora.Missions;

/// <summary>
/// The button beside the task cards that shows who has a quest to give: the camera looks at each, and then their bubbles
/// stay on the screen, pointing the way to those off it, for the player to tap.
/// </summary>
internal sealed class AvailableQuestsButton : Component
{
    private const float FocusSeconds = 0.5f;

    /// <summary>
    /// How long the view stays on the last giver beyond its moment, for a player to find a bubble and tap it: gone after half a
    /// second, it slid the bubble away from under a pointer that was on its way, and the tap hit the grass.
    /// </summary>
    private const float TapSeconds = 2.5f;

    /// <summary>A pointer that has come nearer a bubble within this many seconds is still on its way to it, between jumps of a slow one.</summary>
    private const float ApproachSeconds = 0.6f;

    /// <summary>However long the pointer hovers, the view goes back to the hero at last.</summary>
    private const float MostSeconds = 10f;

    [Serialized] internal required Button _button;

    public UiRect RectTransform => this.UiRect;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreate() => _button.Clicked += () => StartRoutine(FocusNPCsRoutine());

    private static IEnumerable<Wait> FocusNPCsRoutine()
    {
        // The first tap after an arrival also begins play. The look that the arrival then takes, or any other that has not
        // left yet, gives way to the givers whom the player asked to see, so the tap answers at once; one already under way
        // is seen out first.
        GameSession.BeginPlay();
        var camera = GameplayCamera.Instance;
        if (QuestMissionTrigger.FindActive() is [_, ..] givers)
        {
            yield return camera.FocusFromPlayerTo([.. givers], FocusSeconds, new BubbleAim().Stays);
            QuestMissionTrigger.PinActive();
        }
        else if (QuestMission.TryGetCommomGameraFocusFallback(null) is { } wayOut)
            yield return camera.FocusFromPlayerTo([wayOut], FocusSeconds);
    }

    /// <summary>
    /// Whether the look at the givers stays: while the pointer rests on a bubble or comes nearer one, and a while in any case;
    /// not once a screen opens, as the quest's does at the tap, or a press or a key goes elsewhere.
    /// </summary>
    private sealed class BubbleAim
    {
        private float? _distance;
        private float _approachedAt = float.NegativeInfinity;
        private bool _pressedOnBubble;

        public bool Stays(float stayed)
        {
            if (UIScreenLayout.Screens.Count > 0)
                return false;

            var distance = DistanceToBubble(Input.PointerPosition);
            var onBubble = distance <= 0f;
            if (Array.Exists(Joystick.SteeringKeys, Input.WasPressed) || (Input.WasPointerPressed && !onBubble))
                return false;

            // A tap on a bubble opens its quest as it lets go, over the bubble still.
            _pressedOnBubble = Input.IsPointerDown && (_pressedOnBubble || Input.WasPointerPressed);

            if (distance < _distance)
                _approachedAt = Time.Real;
            _distance = distance;
            if (onBubble || _pressedOnBubble)
                return stayed < MostSeconds;

            return stayed < TapSeconds || (Time.Real - _approachedAt < ApproachSeconds && stayed < MostSeconds);
        }

        /// <summary>In pixels from the point to the nearest bubble on the screen; 0 on one, and endless with none.</summary>
        private static float DistanceToBubble(Vector2 point)
        {
            var nearest = float.PositiveInfinity;
            foreach (var icon in Scenes.FindAll<QuestMissionIcon>())
            {
                if (!icon.SceneObject.IsActive || icon._button.UiRect.ScreenRect is not { Width: > 0f } rect)
                    continue;

                var outside = Vector2.Max(Vector2.Zero, Vector2.Max(rect.Min - point, point - rect.Max));
                nearest = MathF.Min(nearest, outside.Length());
            }

            return nearest;
        }
    }
}
