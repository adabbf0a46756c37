/*
 * Drives a single task card with an icon, a description and a progress bar, fed entirely by its
 * callers. Initialize must come first: it fills the card from the data and leaves it at zero scale
 * and alpha, so nothing is seen until ShowCard pops it in. UpdateValue then moves the bar, and a
 * tap on the tip button runs the action that came with the data.
 */
namespace Lumora.Missions;

/// <summary>The plain card that story levels show in place of the mission's.</summary>
internal sealed class TaskCardIntro : Singleton<TaskCardIntro>
{
    [Serialized] internal required CanvasGroup _canvas;
    [Serialized] internal required DadidButton _tipButton;
    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal required UIProgressBar _progressBar;

    private Action? _tipAction;

    public int TargetValue { get; private set; }
    public int CurrentValue { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsPerformed { get; set; }

    public void Initialize(TaskCardIntroData data)
    {
        IsPerformed = false;
        (_canvas.Transform.LocalScale, _canvas.Alpha) = (Vector3.Zero, 0f);
        (_tipAction, TargetValue, CurrentValue) = (data.TipAction, data.TargetValue, 0);
        _progressBar.Initialize(0, TargetValue);
        _description.SetKey(data.DescriptionKey);
        _description.SetArguments(TargetValue);
        _icon.Sprite = data.TargetIcon;
        BaseTaskCard.SetIconNPCMode(_icon, data.NPCTaskIcon);
        Tween.KillAll(_canvas);
        IsInitialized = true;
    }

    public void ShowCard(float delay) => BaseTaskCard.PopIn(_canvas, delay);

    public void HideCard() => _canvas.HideCanvasGroup(BaseTaskCard.HideDelay, BaseTaskCard.HideSeconds);

    public void UpdateValue(int value)
    {
        // The value is stored as given, with no clamp to TargetValue, and reaching the target does
        // not set IsPerformed; a caller has to do that.
        CurrentValue = value;
        _progressBar.UpdateValue(value, animated: true);
    }

    /// <summary>
    /// A card without a tip action ignores the tap.
    /// </summary>
    public void ShowTarget() => _tipAction?.Invoke();

    public void ShowCardTutorial()
    {
        if (IsPerformed && !GameManager.Instance.IsGetRewardTutorialWasShown)
            BaseTaskCard.PointAt(_canvas.Transform);
    }

    protected override void OnCreate() => _tipButton.OnClick += ShowTarget;

    protected override void OnDestroy()
    {
        // The card and its bar are separate tween targets, so each needs its own kill, or a
        // running tween could go on writing to destroyed objects.
        Tween.KillAll(_canvas);
        Tween.KillAll(_progressBar);
    }
}
