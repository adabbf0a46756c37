namespace Lumora.Home;

/// <summary>
/// What a settlement screen says about itself the first time: a title and a bold description over a shade, with one button. It
/// shows at every opening of its screen until that button is pressed once.
/// </summary>
internal abstract class ScreenTutorialPopupBase : Component
{
    public const float ShowTime = 0.15f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required TextLabel _description;
    [Serialized] internal string _titleKey = "";
    [Serialized] internal string _descriptionKey = "";
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Image? _shade;
    [Serialized] internal Color _shadeColor = Color.White;

    /// <summary>Whether it is still to be shown, as the saved game keeps it.</summary>
    public abstract bool IsTutorialActive { get; set; }

    public DadidButton Button => _button;

    /// <summary>It stands open and its button works.</summary>
    public bool IsShown => _canvasGroup.SceneObject.IsActive && _canvasGroup.Alpha >= 1f && _button.Interactable;

    public static string Compose(string title, string description) =>
        title + (title.Length > 0 && description.Length > 0 ? "\n" : "") + "<b>" + description + "</b>";

    public void Show()
    {
        Tween.KillAll(this);
        var sequence = Tween.Sequence()
            .AppendInterval(ShowTime)
            .Append(_canvasGroup.Transform.TweenScale(1f, ShowTime).WithEase(Ease.OutBack))
            .Join(_canvasGroup.TweenAlpha(1f, ShowTime).WithEase(Ease.OutBack));
        if (_shade is not null)
            sequence.Join(_shade.TweenColor(_shadeColor, ShowTime).WithEase(Ease.OutBack));
        sequence.OnComplete(() => _button.Interactable = true).WithId(this).Unscaled();
    }

    /// <summary>The content stays active, only shrunk and clear.</summary>
    public void Hide(Action? callback)
    {
        if (GameManager.NullableInstance is not { } manager)
            return;

        manager.TutorialController.HideAll();
        _button.Interactable = false;
        Tween.KillAll(this);
        var sequence = Tween.Sequence()
            .Append(_canvasGroup.Transform.TweenScale(0f, ShowTime).WithEase(Ease.InBack))
            .Join(_canvasGroup.TweenAlpha(0f, ShowTime).WithEase(Ease.InBack));
        if (_shade is not null)
            sequence.Join(_shade.TweenColor(_shadeColor with { A = 0f }, ShowTime).WithEase(Ease.InBack));
        sequence.OnComplete(() => callback?.Invoke()).WithId(this).Unscaled();
    }

    public void ButtonClick()
    {
        IsTutorialActive = false;
        Hide(null);
    }

    protected override void OnCreate()
    {
        var title = string.IsNullOrWhiteSpace(_titleKey) ? "" : _titleKey.Localized();
        var description = string.IsNullOrWhiteSpace(_descriptionKey) ? "" : _descriptionKey.Localized();
        _description.Text = Compose(title, description);
        _button.OnClick += ButtonClick;
        _button.Interactable = false;
        (_canvasGroup.Transform.LocalScale, _canvasGroup.Alpha) = (Vector3.Zero, 0f);
        if (_shade is not null)
        {
            _shadeColor = _shade.Color;
            _shade.Color = _shadeColor with { A = 0f };
        }

        if (IsTutorialActive)
            Show();
        else
            _canvasGroup.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
