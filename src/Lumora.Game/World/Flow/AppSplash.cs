/*
 * Hides the support button on creation and fades it in once ShowSupportButton has been called.
 * That request is a static flag, so it may come before this splash exists; the routine from
 * OnStart waits for it.
 */
namespace Lumora.World;

/// <summary>The start-up picture, with a way to reach support in case the game never gets past it.</summary>
internal sealed class AppSplash : DefaultAppSplash
{
    private static bool _showSupportButton;

    [Serialized] internal required DadidButton _supportButton;

    static AppSplash() => Statics.OnReset(() => _showSupportButton = false);

    public static void ShowSupportButton() => _showSupportButton = true;

    protected override void OnCreate() => _supportButton.SceneObject.SetActive(false);

    protected override void OnStart() => StartRoutine(ShowSupportButtonRoutine());

    protected override void OnDestroy() => Tween.KillAll(this);

    private IEnumerable<Wait> ShowSupportButtonRoutine()
    {
        yield return Wait.Until(() => _showSupportButton);
        _supportButton.SceneObject.SetActive(true);
        _supportButton.alpha = 0f;
        // The id ties the fade to this splash, so OnDestroy can kill it midway.
        _supportButton.Fade(1f, 0.3f).WithEase(Ease.OutSine).Unscaled().WithId(this);
    }
}
