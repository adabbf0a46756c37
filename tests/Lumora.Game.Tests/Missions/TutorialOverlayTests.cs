/*
 * Checks where the tutorial's hand, shade, message and arrow stand, when they show and when they
 * go. The constructor enters the yard, so a test starts inside a loaded level and reaches the
 * pointers through the shared Manager. A test typically binds a pointer to a target, ticks game
 * time, changes the target and ticks again, because the pointers catch up with their target during
 * ticks. Positions are compared in screen pixels, with one pixel of tolerance.
 */
namespace Lumora.Game.Tests;

public sealed class TutorialOverlayTests : HeroTest
{
    public TutorialOverlayTests() => EnterYard();

    private static TutorialController Tutorial => Manager.TutorialController;
    private static UiRect Counter => Manager.HudManager.GetCurrencyControl(0)!.UiRect;
    /// <summary>
    /// Converts the hand's position through the UI camera, so that it can be compared with points
    /// that come from either the gameplay camera or the canvas.
    /// </summary>
    private static Vector2 Fingertip => UiSpace.WorldToScreen(Manager.UiCamera, Tutorial.ClickTutorial.Transform.Position);

    [Fact]
    public void HandFollowsAWorldTargetThroughTheGameplayCameraAndStaysWhenItIsGone()
    {
        var target = new SceneObject("Target").Transform;
        Tutorial.ClickTutorial.ShowBindedToObject(target, Vector3.Up);
        target.Position = new Vector3(3f, 0f, 2f);
        TickSeconds(3f);
        // The target stands at (3, 0, 2) and the offset is one unit up, so the hand must lie over
        // (3, 1, 2). The target moves only after the binding, which proves that the position is
        // read again while the hand shows.
        var expected = GameplayCamera.Instance.Camera.WorldToScreenPoint(new Vector3(3f, 1f, 2f)).XY;
        Assert.InRange(Vector2.Distance(expected, Fingertip), 0f, 1f);

        // With its target destroyed the hand must neither fail nor jump: the point computed before
        // the destruction still holds.
        target.SceneObject.Destroy();
        Tick(3);
        Assert.InRange(Vector2.Distance(expected, Fingertip), 0f, 1f);
    }

    [Fact]
    public void OffsetFromAPieceOfTheHudIsInItsUnitsAndTheDelayRunsWhileTheGameStands()
    {
        // A stopped time scale would freeze a delay counted in scaled time. The hand must still be
        // hidden at 0.9 s and stand in place by 1.1 s.
        Time.Scale = 0f;
        Tutorial.ClickTutorial.ShowBindedToUiObject(Counter, new Vector3(0f, -40f, 0f), delay: 1f);
        TickSeconds(0.9f);
        Assert.False(Tutorial.ClickTutorial.SceneObject.IsActive);
        TickSeconds(0.2f);
        // The fingertip rests just inside the lower edge, so that the hand hangs below what it points at.
        var lowerEdge = Counter.TransformPoint(new Vector3(Counter.Rect.Center.X, Counter.Rect.Y + 20f, 0f));
        // The offset of 40 is in canvas units while the comparison is in pixels, hence the scale
        // factor: at a factor of 1.5 the hand would stand 60 pixels lower.
        var expected =
            UiSpace.WorldToScreen(Manager.UiCamera, lowerEdge) - Vector2.UnitY * 40f * Tutorial.Canvas.ScaleFactor;
        Assert.InRange(Vector2.Distance(expected, Fingertip), 0f, 1f);
    }

    /// <summary>Scrolled out of its list, faded out with what holds it, as a tip under the HUD does, or switched off.</summary>
    [Theory]
    [InlineData("scrolled")]
    [InlineData("faded")]
    [InlineData("off")]
    public void AHandHidesWhileWhatItPointsAtIsOutOfSight(string how)
    {
        var viewport = UiRect.Create("Viewport", Manager.HudManager.RootTransform, new Vector2(300f, 300f));
        viewport.Add(new RectMask());
        var fade = viewport.Add(new CanvasGroup());
        var item = UiRect.Create("Item", viewport, new Vector2(200f, 80f));
        Tutorial.ClickTutorial.ShowBindedToUiObject(item);
        Tick(2);
        // Reads the image and not the scene object: the hand stays bound while unseen, and must
        // return by itself without a second Show call.
        Assert.True(Tutorial.ClickTutorial._image.Enabled);

        Hide(true);
        Tick(2);
        Assert.False(Tutorial.ClickTutorial._image.Enabled);

        Hide(false);
        Tick(2);
        Assert.True(Tutorial.ClickTutorial._image.Enabled);

        void Hide(bool hidden)
        {
            switch (how)
            {
                case "scrolled":
                    // A shift of 400 units is more than the viewport's height of 300, so the item
                    // leaves the mask completely.
                    item.AnchoredPosition = hidden ? new Vector2(0f, 400f) : Vector2.Zero;
                    break;
                case "faded":
                    // The alpha belongs to the viewport and not to the item, so the hand has to
                    // take the item's parents into account.
                    fade.Alpha = hidden ? 0f : 1f;
                    break;
                default:
                    item.SceneObject.SetActive(!hidden);
                    break;
            }
        }
    }

    [Fact]
    public void AHandOnTheTaskCardWaitsUnseenWhileAScreenOverTheWholeViewRestsTheHud()
    {
        var session = GameSession.Instance;
        // Binds to the real task card, because the fullscreen optimisation acts on the session's
        // HUD and not on a rect made by the test.
        Tutorial.ClickTutorial.ShowBindedToUiObject(session._taskCard.UiRect);
        Tick(2);
        Assert.True(Tutorial.ClickTutorial._image.Enabled);

        session.OptimizeRenderingForFullscreenPopup(true);
        Tick(2);
        Assert.False(Tutorial.ClickTutorial._image.Enabled);

        session.OptimizeRenderingForFullscreenPopup(false);
        Tick(2);
        Assert.True(Tutorial.ClickTutorial._image.Enabled);
    }

    [Fact]
    public void ALabelOfTheWorldUnderTheHandGivesWayAndOneThatTheHandPointsIntoStays()
    {
        var place = Spawn(new MessageHandler { _text = "vavuva_girl_2_key" }, new Vector3(2f, 0f, 3f));
        place.ShowMassage(() => { });
        TickSeconds(1f);
        var speech = Assert.Single(MessageFactory.Instance.ActiveProducts).Get<HudClearance>()!;
        var words = speech.GetInChildren<TextLabel>()!.UiRect;
        Assert.True(speech.IsClear);

        // The hand hangs from its fingertip, here amid the words.
        Tutorial.ClickTutorial.ShowBindedToUiObject(words);
        Tick(2);
        // Without a proven overlap the next assertion would mean nothing, as a label that is not
        // covered stays clear anyway.
        Assert.True(HudArea.Reach(Tutorial.ClickTutorial._image.UiRect).Overlaps(HudArea.Reach(speech.UiRect)));
        Assert.True(speech.IsClear, "a hand that points into the label is its own");

        // This rect lies at the same spot but belongs to the HUD root and not to the label. Only
        // the ownership of the target differs from the case above, and that alone makes the label
        // give way.
        var over = UiRect.Create("Over", Manager.HudManager.RootTransform, new Vector2(10f, 10f));
        over.Transform.Position = words.TransformPoint(new Vector3(words.Rect.Center, 0f));
        Tutorial.ClickTutorial.ShowBindedToUiObject(over);
        Tick(2);
        Assert.False(speech.IsClear, "the speech under the hand gives way");

        Tutorial.HideAll();
        TickSeconds(1f);
        Assert.True(speech.IsClear);
    }

    [Fact]
    public void HidingDuringTheDelayCancelsAHand()
    {
        Tutorial.ClickTutorial.ShowBindedToUiObject(Counter, delay: 2f);
        Tutorial.SlideTutorial.ShowBindedToWorldPosition(Vector3.Zero, Vector3.One, delay: 2f);
        // Hides at 1 s of a 2 s delay, then runs to 3 s, past the moment when both hands would
        // have appeared.
        TickSeconds(1f);
        Tutorial.HideAll();
        TickSeconds(2f);
        Assert.False(Tutorial.ClickTutorial.SceneObject.IsActive || Tutorial.SlideTutorial.SceneObject.IsActive);
    }

    [Fact]
    public void ShadeTakesEveryTouchOutsideItsHoleUntilItHasFadedOut()
    {
        // Clears pointers at once, without a fade, so that only the shade bound next is measured.
        Tutorial.HideAllImmediate();
        Tutorial.Shade.ShowBindedToRectTransform(Counter);
        TickSeconds(0.5f);
        Assert.True(Tutorial.Shade._shade.Alpha > 0.5f);
        Assert.True(IsShaded(Screen.Size / 2f));
        Assert.False(IsShaded(Counter.ScreenRect.Center));

        Tutorial.HideAll();
        // The fade-out is bracketed: at 0.2 s the shade still takes touches, and at 0.5 s in total
        // it no longer does.
        TickSeconds(0.2f);
        Assert.True(IsShaded(Screen.Size / 2f));
        TickSeconds(0.3f);
        Assert.False(IsShaded(Screen.Size / 2f));

        // Looks at what the pointer would hit at this point. Hitting nothing counts as not shaded,
        // as does hitting an object without a TutorialShade.
        static bool IsShaded(Vector2 point) => UiPointer.HitTest(point)?.Get<TutorialShade>() is not null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MessageClosesByATapOnlyWhenAskedTo(bool hideByClick)
    {
        var message = TutorialMessage.Create("Look!", hideByClick);
        TickSeconds(0.3f);
        Click(message);
        TickSeconds(0.3f);
        // The expectation is inverted: a message that hides by click must be inactive after the
        // tap, the other must still be active.
        Assert.Equal(!hideByClick, message.SceneObject.IsActive);
    }

    [Fact]
    public void ThereIsOnlyOneArrowInTheWorld()
    {
        var arrow = HintArrow.Create(Vector3.One);
        // A second Create returns the arrow that exists and moves it, so whoever kept the first
        // reference sees it at the new place.
        Assert.Same(arrow, HintArrow.Create(Vector3.UnitX));
        Assert.Equal(Vector3.UnitX, arrow.Transform.Position);
    }
}
