/*
 * These steps share _effects, the popup that ShowEffects opens, and must run in the order
 * ShowEffects, ClickThroughHole, RevealGifts. The first checks the page of images, the click in
 * the second turns to the gift item, and the third clicks on to the boxed gift and its reward,
 * then closes the popup with Escape.
 */
namespace Lumora.Playtest;

internal sealed partial class UiTourScenario
{
    private TourEffects _effects = null!;

    private T Shown<T>() where T : Component => _effects.GetInChildren<T>()!;

    private void ShowEffects()
    {
        Catalogue.RegisterScene(nameof(TourEffects), TourEffects.Build);
        TourEffects.Show(shownCallback: screen => _effects = screen);
        WaitUntil(() => _effects is { TakesInput: true });
        Shown<UI3DSceneOutline>().Init(Shown<UI3DScene>());
        Expect(_effects.GetAllInChildren<UI3DScene>().TrueForAll(view => view.IsReady()));
        Expect(_effects._backdrop._outputImage.Enabled);
        WaitUntil(() => Shown<UIFlareFx>()._image!.Alpha > 0f);
        Stage.Wait(0.12f);
        Shot("effects");

        Shown<UIPoofFx>().Play();
        Shown<UIResourcePoofFx>().Play(new() { [ResourceType.Wood] = 5, [ResourceType.Money] = 25 });
        Stage.Wait(0.3f);
        Shot("poof");
    }

    private void ClickThroughHole()
    {
        var hole = Shown<RectHoleImage>();
        Stage.Wait(0.6f);
        // The button's rectangle is converted to the hole's own space, and the hole must have
        // closed in on it, with RectLerp at 1, before the click is tried through the shade.
        hole.FocusedRect = _effects._next.SceneObject.UiRect.GetRectIn(hole.Transform);
        hole.DoLerpRect(1f, 0.3f);
        WaitUntil(() => hole.RectLerp == 1f);
        Shot("hole");
        Stage.Click(_effects._next);
        hole.RectLerp = 0f;
    }

    private void RevealGifts()
    {
        Reveal(Shown<GiftItemController>(), GiftType.TempGift1, "gift-item");
        Stage.Click(_effects._next);
        // The last page is now showing, so the button has no further page to turn to.
        _effects._next.SceneObject.SetActive(false);
        var reward = Shown<CurrencyRewardControl>();
        // The reward stays out of sight until the box has been opened.
        reward.Hide(animate: false, 0f, 0f);
        Reveal(Scenes.Find<GiftBoxController>()!, GiftType.TempGift2, "gift-box");

        (reward.Reward, reward.Button.AdsPlacement) = (150, "tour");
        reward.Show(animate: true, 0.5f, 0f);
        Stage.Wait(2.5f);
        Expect(reward.Button.IsAdsAvailable);
        Shot("reward");
        Stage.Tap(Key.Escape);
        WaitUntil(() => UIScreenLayout.Screens.Count == 0 && Scenes.Find<GiftBoxController>() is null);
    }

    private void Reveal(BaseGiftController gift, GiftType type, string name)
    {
        var isOpen = false;
        gift.SetGift(type);
        gift.Progress = 0.45f;
        Stage.Wait(0.2f);
        Shot($"{name}-filling");
        // Two callbacks in a row: the end of the filling starts the opening, and the end of the
        // opening sets isOpen, which the wait below needs.
        gift.SetProgressWithAnimation(1.2f, 0.2f, 0.5f, () => gift.OpenGiftBoxWithAnimation(() => isOpen = true));
        WaitUntil(() => isOpen);
        Stage.Wait(0.7f);
        ExpectEqual(GiftUtils.GetGiftAssetData(type).Title, gift.Caption!.Text);
        Shot(name);
    }
}
