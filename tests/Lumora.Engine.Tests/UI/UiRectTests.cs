/*
 * Checks the geometry of UiRect: anchoring, reparenting, cloning, canvas lookup and scaling to a
 * camera's view. The tests compare ScreenRect, in pixels with y pointing up, against positions
 * worked out by hand.
 */
namespace Lumora.Engine.Tests;

public sealed class UiRectTests : UiTest
{
    [Fact]
    public void StretchedAndPinnedChildrenFollowTheScreen()
    {
        var stretched = Box().Stretch(new Insets(10f, 20f, 30f, 40f));
        var corner = Box(stretched).Pin(Alignment.UpperRight, new Vector2(-5f));
        Backend.ScreenSize = new Vector2(1000f, 500f);
        Tick();

        // Insets run left, right, top, bottom: 1000 - 10 - 20 = 970 wide and 500 - 30 - 40 = 430
        // high. The corner box ends 5 inside the right edge at 980, so it starts at 975 - 100 =
        // 875.
        AssertNear(new Rect(10f, 40f, 970f, 430f), stretched.ScreenRect);
        AssertNear(new Rect(875f, 365f, 100f, 100f), corner.ScreenRect);
    }

    [Fact]
    public void PositionsOffsetsAndParentsStayInStep()
    {
        var box = Box().Pin(Alignment.LowerLeft);
        box.Position = new Vector3(30f, 40f, 0f);
        AssertNear(new Vector2(30f, 40f), box.AnchoredPosition);

        // Moving the upper right corner alone resizes the box: 50 - 30 = 20 wide and 90 - 40 = 50
        // high.
        box.OffsetMax = new Vector2(50f, 90f);
        AssertNear(new Rect(30f, 40f, 20f, 50f), box.ScreenRect);

        box.SetParent(Box());
        AssertNear(new Rect(30f, 40f, 20f, 50f), box.ScreenRect);
        // The new parent's lower left corner is at (220, 430), so keeping the place on screen
        // gives 30 - 220 and 40 - 430.
        AssertNear(new Vector2(-190f, -390f), box.AnchoredPosition);

        box.SetParent(Root, keepWorldPose: false);
        AssertNear(new Vector2(-190f, -390f), box.AnchoredPosition);
    }

    [Fact]
    public void WhatLiesUnderACanvasBelongsToItOnlyWhileItIsThere()
    {
        var (panel, outer) = (Box(), Root.Require<Canvas>());
        var label = Box(panel);
        var nested = panel.SceneObject.Add(new Canvas());
        Assert.Equal((nested, outer, outer), (Canvas.Of(label), nested.Root, Canvas.Of(panel.Parent)));

        // No tick follows, so the lookup must fall back to the outer canvas at once.
        nested.DestroyNow();
        Assert.Equal((outer, outer), (Canvas.Of(label), Canvas.Of(panel)));
    }

    [Fact]
    public void ACloneStretchesInItsNewParentAndKeepsItsSettings()
    {
        var template = Scenes.BuildTemplate(() =>
        {
            var root = UiRect.Create("Card").Stretch(10f);
            UiRect.Create("Title", root).Stretch().Add(new TextLabel { Text = "Hi", FontSize = 33f, TakesHits = false });
            return root.SceneObject;
        });

        var label = template.Clone(Root).GetInChildren<TextLabel>()!;

        // The title fills the card, so its rectangle shows the card's inset of 10 measured against
        // the new parent.
        AssertNear(new Rect(10f, 10f, 520f, 940f), label.UiRect.ScreenRect);
        Assert.Equal(("Hi", 33f, false), (label.Text, label.FontSize, label.TakesHits));
    }

    [Theory]
    [InlineData(true, 540f, 960f, 1080f, 1920f)]
    [InlineData(false, 1280f, 720f, 3413.333f, 1920f)]
    [InlineData(false, 540f, 1200f, 1080f, 2400f)]
    public void AScaledCanvasFillsItsCamerasView(bool flat, float width, float height, float canvasWidth, float canvasHeight)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var camera = Spawn(new Camera { IsOrthographic = flat }, new Vector3(3f, 20f, -7f));
        camera.Transform.EulerAngles = new Vector3(40f, 25f, 0f);
        Root.Require<Canvas>().Camera = camera;
        Root.Add(new CanvasScaler());

        // The larger of 1080 / width and 1920 / height sets the scale. For 540×1200 that is 2
        // rather than 1.6, which gives 1080×2400.
        AssertNear(new Vector2(canvasWidth, canvasHeight), Root.Size);
        AssertNear(new Rect(0f, 0f, width, height), Root.ScreenRect);

        var world = Spawn(new Camera());
        var rightEdge = world.ViewportToWorldPoint(new Vector3(1f, 0.5f, 9f));
        // The other camera's right edge must map to the canvas's right edge, half its width from
        // the centre.
        AssertNear(new Vector2(canvasWidth / 2f, 0f), Root.LocalPointOver(rightEdge, world), 0.5f);
    }
}
