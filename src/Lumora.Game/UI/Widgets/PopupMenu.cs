/*
 * Show activates the object and tweens the dimming and the menu's scale up; Hide tweens both back
 * and deactivates the object at the end. Both kill the tweens under this component's id first, so
 * the last call wins.
 */
namespace Lumora.UI;

/// <summary>A HUD menu that pops in over a dimmed game, also while the game is paused.</summary>
internal sealed class PopupMenu : Component
{
    private const float ShowTime = 0.3f;
    private const float HideTime = 0.2f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _fadeImage;
    [Serialized] internal required UiRect _menuRT;
    [Serialized] internal List<Button> _closeButtons = [];

    public void Show()
    {
        SceneObject.SetActive(true);
        _canvasGroup.Interactable = true;
        // A hide that is still running would otherwise go on to deactivate the menu just shown.
        Tween.KillAll(this);
        (_fadeImage.Alpha, _menuRT.LocalScale) = (0f, Vector3.Zero);
        _fadeImage.TweenAlpha(0.5f, ShowTime).Unscaled().WithId(this);
        _menuRT.TweenScale(1f, ShowTime).WithEase(Ease.OutBack).Unscaled().WithId(this);
    }

    public void Hide()
    {
        // Input is cut off at once, not after the 0.2 s of the animation.
        _canvasGroup.Interactable = false;
        Tween.KillAll(this);
        _fadeImage.TweenAlpha(0f, HideTime).Unscaled().WithId(this);
        // Deactivation waits for the tween's end; done earlier, it would cut the animation off.
        _menuRT.TweenScale(0f, HideTime).WithEase(Ease.InBack).Unscaled().WithId(this)
            .OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnCreate() => _closeButtons.ForEach(button => button.Clicked += Hide);

    protected override void OnDestroy() => Tween.KillAll(this);
}
