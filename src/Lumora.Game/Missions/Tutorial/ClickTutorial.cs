namespace Lumora.Missions;

/// <summary>The tapping hand.</summary>
internal sealed partial class ClickTutorial : Tutorial<ClickTutorial.Params>
{
    [Serialized] internal required Image _image;
    [Serialized] internal required Sprite _handNormal;
    [Serialized] internal required Sprite _handPress;
    [Serialized] internal float _pressScale = 0.85f;
    [Serialized] internal float _pressTime = 0.1f;
    [Serialized] internal float _pressHoldTime = 0.2f;
    [Serialized] internal float _normalHoldTime = 1f;
    [Serialized] internal UiRect? _handTransform;

    private static readonly List<ClickTutorial> Shown = [];

    static ClickTutorial() => Statics.OnReset(Shown.Clear);

    /// <summary>
    /// Whether a hand in sight lies over some of a rectangle on the screen, in pixels: a label of the world under it gives way,
    /// as under the HUD, since the hand shows what to tap. A hand inside the label, or pointing at a button of its own, counts
    /// as the label's.
    /// </summary>
    public static bool Covers(Rect screen, Transform label)
    {
        for (var i = 0; i < Shown.Count; i++)
        {
            var hand = Shown[i];
            if (hand._image.Enabled && HudArea.Visibility(hand._image.UiRect) > 0f && !IsWithin(hand.Transform, label)
                && !(hand.CurrentParams is BindToTarget { Target: { } target } && IsWithin(target, label))
                && HudArea.Reach(hand._image.UiRect).Overlaps(screen))
                return true;
        }

        return false;

        static bool IsWithin(Transform? transform, Transform ancestor)
        {
            for (; transform is not null; transform = transform.Parent)
            {
                if (transform == ancestor)
                    return true;
            }

            return false;
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void ShowImpl(Params parameters)
    {
        (_image.Sprite, _image.Enabled) = (_handNormal, parameters.IsTargetInSight);
        Transform.LocalScale = Vector3.One;
        Place(parameters);
        SceneObject.SetActive(true);

        var taps = Tween.Sequence();
        for (var i = 0; i < parameters.ClicksCount; i++)
        {
            taps.Append(Transform.TweenScale(_pressScale, _pressTime))
                .AppendCallback(() => _image.Sprite = _handPress)
                .AppendInterval(_pressHoldTime)
                .AppendCallback(() => _image.Sprite = _handNormal)
                .Append(Transform.TweenScale(1f, _pressTime));
        }

        taps.AppendInterval(_normalHoldTime).WithLoops(Tween.Endless).Unscaled().WithId(this);
    }

    protected override void OnFrame()
    {
        if (CurrentParams is not { IsTrackingEnabled: true } parameters)
            return;

        Place(parameters);
        _image.Enabled = parameters.IsTargetInSight;
    }

    private void Place(Params parameters) => (_handTransform ??= UiRect).AnchoredPosition = parameters.GetPosition();
}
