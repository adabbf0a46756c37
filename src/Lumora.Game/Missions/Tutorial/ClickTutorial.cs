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
