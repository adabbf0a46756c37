/*
 * Starts a countdown at each enable: it reads the offer from the save, makes its picture and
 * rewrites the timer every frame until the offer's id is emptied or its time is up. Then it fades
 * out and switches the root off. OnDisable destroys the picture, so the next enable makes a new
 * one.
 */
namespace Lumora.Hud;

/// <summary>
/// Counts down the offer that a mission has granted, with the offer's picture, and goes once it is taken or has run out.
/// </summary>
internal sealed class BundleOfferButtonModule : DadidButtonModule
{
    [Serialized] internal required TextLabel _timerText;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required SceneObject _root;
    [Serialized] internal required UI3DScene _ui3DScene;
    [Serialized] internal UI3DSceneOutline? _outline;
    [Serialized] internal Image? _chestIcon;

    private ResourceSpecialOfferIcon? _icon;

    public ResourceSpecialOfferIcon? Icon => _icon;

    public void Show(bool value) => _root.SetActive(value);

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Countdown());
    }

    protected override void OnDisable()
    {
        if (_icon.Exists())
            _icon.Destroy();
        _icon = null;
    }

    private IEnumerable<Wait> Countdown()
    {
        var save = GameSaveData.Instance;
        if (save.IapOfferType is not { Length: > 0 } id)
        {
            Show(false);
            yield break;
        }

        if (GameSettings.Instance.IAPStoreSettings.IAPStoreBundleTypeByID(id) == IAPStoreBundleType.None)
        {
            _icon = ResourceSpecialOfferIcon.Create(id, small: true, ObjectLayer.Render3Dto2DSecond, _ui3DScene.Holder, 0);
            if (_icon is not null)
                _outline?.Init(_ui3DScene);
        }

        // The chest stands in when the offer has a bundle type of its own or no picture could be
        // made.
        _chestIcon?.SceneObject.SetActive(_icon is null);
        _canvasGroup.ShowCanvasGroup(0f, 0.2f);
        for (var frame = 0; ; frame++)
        {
            var left = save.IapOfferTime - Clock.UtcNow;
            // The first pass skips this test, so even an offer already out of time is shown for a
            // frame before it fades.
            if (frame > 0 && (string.IsNullOrEmpty(save.IapOfferType) || left <= TimeSpan.Zero))
                break;

            _timerText.SetLongTimerText(left);
            yield return Wait.Frame;
        }

        _canvasGroup.HideCanvasGroup(0f, 0.2f);
        // Gives the fade time to play before the root goes; real seconds pass even while the
        // game's time is stopped.
        yield return Wait.RealSeconds(1f);
        Show(false);
    }
}
