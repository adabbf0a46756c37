/*
 * Shows one pad on the map and reports its id when pressed. Initialize hides the button when no
 * enabled pad has that id, and otherwise picks the icon and the pulse colour by whether it is the
 * current pad. The click is attached once in OnCreate and reads the callback at press time.
 */
namespace Lumora.Hud;

/// <summary>A pad on the teleport screen's map: the one the player stands on, or one to go to.</summary>
internal sealed class TeleportScreenButton : Component
{
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Image _icon;
    [Serialized] internal required Sprite _currentIcon;
    [Serialized] internal required Sprite _targetIcon;
    [Serialized] internal string _teleportId = "";
    [Serialized] internal Image? _pulse;
    [Serialized] internal Color _pointPulseColor = Color.White;
    [Serialized] internal Color _currentPointPulseColor = Color.White;

    private Action<string>? _onSelected;

    public string TeleportId => _teleportId;
    public DadidButton Button => _button;

    public void Initialize(string current, Action<string> onSelected)
    {
        if (!Teleport.IsActive(_teleportId))
        {
            SceneObject.SetActive(false);
            return;
        }

        var isCurrent = _teleportId == current;
        _icon.Sprite = isCurrent ? _currentIcon : _targetIcon;
        _onSelected = onSelected;
        if (_pulse is null)
            return;

        var color = isCurrent ? _currentPointPulseColor : _pointPulseColor;
        _pulse.Color = color;
        _pulse.Transform.LocalScale = Vector3.Zero;
        // After 0.7 s each loop lasts 1 s: the pulse grows from scale 0 to 1, fades from 0.5 s on,
        // and is then put back to scale 0 and its full colour, since the fade has left its alpha
        // at 0.
        Tween.After(0.7f, () => Tween.Sequence()
            .Append(_pulse.Transform.TweenScale(1f, 1f))
            .Insert(0.5f, _pulse.TweenAlpha(0f, 0.5f))
            .AppendCallback(() => (_pulse.Transform.LocalScale, _pulse.Color) = (Vector3.Zero, color))
            .WithLoops(Tween.Endless).Unscaled().WithId(this)).Unscaled().WithId(this);
    }

    protected override void OnCreate() => _button.OnClick += () => _onSelected?.Invoke(_teleportId);

    protected override void OnDestroy() => Tween.KillAll(this);
}
