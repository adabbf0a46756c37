/*
 * Plays the reward widgets' animations tick by tick and checks their state at chosen moments. Show
 * puts a widget on a fresh screen and ticks once before a test starts. Some checks fall in the
 * middle of an animation, so the tick counts depend on the widgets' pauses and durations.
 */
namespace Lumora.Game.Tests;

public sealed class RewardEffectTests : ToolkitTest
{
    [Fact]
    public void ABoxOpensOnlyWhenFullAndWhileTheGameStands()
    {
        Time.Scale = 0f;
        Show(Ui.BoxedGift(out var gift));
        gift.SetGift(GiftType.TempGift2);
        var calls = 0;
        gift.SetProgressWithAnimation(0.999f, 0f, 0.5f, () => calls++);
        TickUntil(() => calls == 1);
        // 0.999 reads as 99%, not rounded to 100, and the box stays shut.
        Assert.Equal(("99%", "Your next gift"), (gift.ProgressView!.Text, gift.Caption!.Text));

        // 1.4 is cut to 1, and the opening starts from the progress callback; its own callback
        // makes the second call.
        gift.SetProgressWithAnimation(1.4f, 0f, 0.5f, () => gift.OpenGiftBoxWithAnimation(() => calls++));
        TickUntil(() => gift._giftHolder.SceneObject.IsActive);
        Tick(90);

        Assert.Equal((2, 1f, "Second Gift"), (calls, gift.Progress, gift.Caption.Text));
        Assert.False(gift._giftBox.SceneObject.IsActive);
        Assert.NotEqual(Quaternion.Identity, gift._giftHolder.LocalRotation);
    }

    [Fact]
    public void AGiftReplacesTheDefaultViewAndFillsBetweenItsBounds()
    {
        Show(Ui.GiftItem(out var gift));
        gift.Progress = 0.25f;
        gift.SetGift(GiftType.TempGift1);
        Tick();

        var view = Assert.Single(gift.GetAllInChildren<UI3DGiftView>());
        // Progress 0.25 was set before the gift and must reach the new view, where it is mapped
        // between the view's fill bounds to 0.3.
        Assert.Equal(0.3f, view.GetDrawnMaterial()!.Values.GetFloat("_FillProgress"), 0.001f);
    }

    [Fact]
    public void TheRewardMultipliesAndAHideCancelsItsShow()
    {
        Show(Ui.CurrencyReward(out var reward));
        reward.Reward = 150;
        Assert.Equal(("X3", "450"), (reward._multiplierText.Text, reward._multipliedRewardText.Text));

        reward.Hide(animate: false, 0f, 0f);
        reward.Show(animate: true, 0.5f, 1f);
        Tick(63);
        // The two parts come in one after the other: the reward has begun to grow while the button
        // is still at zero.
        Assert.True(reward._rewardHolder.LocalScale.X > 0f && reward.Button.Transform.LocalScale.X == 0f);

        reward.Hide(animate: true, 0.2f, 0f);
        Tick(60);
        // The hide interrupts a show whose button part is still to come; if that went on, the
        // widget would not end up inactive.
        Assert.False(reward.SceneObject.IsActive);
    }

    [Fact]
    public void AFlareSweepsAfterItsPausesAndStopsCleanly()
    {
        var target = Ui.Layers(300f, 100f).Flaring(out var flare);
        Show(target);
        Assert.InRange(TickUntil(() => flare._image!.Alpha > 0f), 57, 62);
        Tick(40);
        // The 40 ticks above let the first sweep end; otherwise the flare would still be visible
        // and this wait would return at once.
        Assert.InRange(TickUntil(() => flare._image!.Alpha > 0f), 108, 113);

        Tick(15);
        flare.StopFx();
        // Stopping in mid-sweep must reset alpha and scale without another tick.
        Assert.Equal((0f, Vector3.One), (flare._image!.Alpha, target.LocalScale));
    }

    [Fact]
    public void ThrownIconsAreLimitedAndReusedAlsoAfterBeingHidden()
    {
        Show(Ui.ResourcePoof(out var poof));
        poof.Play(new() { [ResourceType.Wood] = 25 });
        poof.SceneObject.SetActive(false);
        poof.SceneObject.SetActive(true);
        poof.Play(new() { [ResourceType.Wood] = 25 });
        // 25 Wood throw 10 icons. Hiding cut the first throw short, and its icons must not add up
        // with the second to 20.
        Assert.Equal(10, poof.GetAllInChildren<Image>().Count);

        Tick(60);
        Assert.Empty(poof.GetAllInChildren<Image>());
    }

    private static void Show(UiRect piece)
    {
        Ui.ScreenRoot("Root").Holding(piece);
        Tick();
    }
}
