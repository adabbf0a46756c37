/*
 * Checks how pointer input finds its way through the UI: which graphic is hit, which component
 * hears down, up and click, and when a held press becomes a drag. The tests build a small tree on
 * Root, drive it with the Press, MoveTo and Release helpers, and compare what was heard.
 * HeardButton and Dragged write into one shared list, so a comparison checks the order across
 * components as well as the content. Distances are pixels from Middle, where a default box reaches
 * 50 to each side.
 */
namespace Lumora.Engine.Tests;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty without any setup.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void AClickBubblesFromTheGraphicAndNeedsTheReleaseOnTheButton()
    {
        // The button's own box has no graphic. The child panel takes the hit, so the events must
        // climb to the parent to be heard.
        var button = AddButton(Box());
        Panel(button.Transform);

        Click(Middle);
        Press(Middle);
        // The corner lies outside the button, which spans x 220 to 320, so the release gives an up
        // but no click.
        MoveTo(Vector2.Zero);
        Release();

        Assert.Equal(["down", "up", "click", "down", "up"], _events);
    }

    [Fact]
    public void AButtonThatIsNotInteractableHearsDownAndUpButNoClick()
    {
        var group = Box().Add(new CanvasGroup { Interactable = false });
        var button = AddButton(Panel(group.Transform));
        Click(Middle);
        Assert.Equal(["down", "up"], _events);

        // A group on the button itself that ignores its parents cuts off the outer group's
        // Interactable = false, and the same click now counts.
        button.UiRect.Add(new CanvasGroup { IgnoresParentGroups = true });
        Click(Middle);
        Assert.Contains("click", _events);
    }

    [Fact]
    public void ADragBeyondTheThresholdTakesThePressFromAButton()
    {
        var area = Box().Add(new Dragged(_events));
        AddButton(Panel(area.Transform));

        Press(Middle);
        // An offset of 3 on both axes is about 4.2 pixels and starts nothing. The 20 below is
        // about 28 pixels, yet still over the button, so it is the distance and not leaving the
        // button that costs it the press.
        MoveTo(Middle + new Vector2(3f));
        Assert.Equal(["down"], _events);

        MoveTo(Middle + new Vector2(20f));
        Release();
        // The area's begin comes before the button's up, and no click follows although the release
        // is over the button.
        Assert.Equal(["down", "begin", "up", "drag", "end"], _events);
    }

    [Fact]
    public void AHeldPressThatReachedNothingGoesToADragAreaThatComesUnderItButClicksNoButton()
    {
        var area = Box().Add(new Dragged(_events));
        Panel(area.Transform);
        area.Enabled = false;

        Press(Middle);
        // The press came down while the area was disabled, so nothing heard it. Two moves then
        // give only one drag event, because the one-pixel move merely finds the area under the
        // pointer.
        area.Enabled = true;
        MoveTo(Middle + new Vector2(1f));
        MoveTo(Middle + new Vector2(30f));
        Release();
        Assert.Equal(["begin", "drag", "end"], _events);

        area.Enabled = false;
        _events.Clear();
        var button = AddButton(Panel());
        button.SceneObject.SetActive(false);
        // 300 above Middle is clear of the boxes, so this press reaches nothing. The button that
        // appears under it later must hear neither down nor up.
        Press(Middle + new Vector2(0f, 300f));
        MoveTo(Middle);
        button.SceneObject.SetActive(true);
        MoveTo(Middle + new Vector2(1f));
        Release();
        Assert.Empty(_events);
    }

    [Fact]
    public void APressOnAButtonOverADragAreaGoesToTheAreaOnceItDragsOffTheButton()
    {
        // Here the button lies over the area as a sibling, not inside it, so the area is no
        // ancestor that could take the press by bubbling.
        var area = Box(width: 540f, height: 960f).Add(new Dragged(_events));
        Panel(area.Transform, 540f, 960f);
        AddButton(Panel(width: 40f, height: 40f));

        // Sliding within the button keeps the press, and its release is a click.
        Press(Middle);
        // The button reaches 20 pixels to each side, so 12 is still on it, while the 120 further
        // down is well off it.
        MoveTo(Middle + new Vector2(12f, 0f));
        Release();
        Assert.Equal(["down", "up", "click"], _events);

        _events.Clear();
        Press(Middle);
        MoveTo(Middle + new Vector2(0f, 120f));
        MoveTo(Middle + new Vector2(0f, 140f));
        Release();
        Assert.Equal(["down", "up", "begin", "drag", "end"], _events);
    }

    /// <summary>
    /// A hand that set off to steer buys nothing where it lets go on a screen that came up under it: neither a press held on
    /// the world as the screen's button comes up under it, nor a press that came down on the button and went as far as a walk.
    /// </summary>
    [Fact]
    public void AWalkIsNoTapOnAButtonThatCameUpUnderTheHand()
    {
        var world = Box(width: 540f, height: 960f).Add(new Dragged(_events));
        Panel(world.Transform, 540f, 960f);
        var button = AddButton(Panel(width: 200f, height: 80f));
        button.SceneObject.SetActive(false);

        // The button reaches 40 above Middle. Both 100 and 60 are outside it, so the world area
        // already has the drag when the button appears.
        Press(Middle + new Vector2(0f, 100f));
        MoveTo(Middle + new Vector2(0f, 60f));
        button.SceneObject.SetActive(true);
        MoveTo(Middle);
        Release();

        // Both ends, 30 above and 30 below, lie on the button, so only the 60 pixels travelled can
        // keep this from being a click.
        Press(Middle + new Vector2(0f, 30f));
        MoveTo(Middle - new Vector2(0f, 30f));
        Release();
        Assert.DoesNotContain("click", _events);
    }

    [Fact]
    public void AHeldPressWhoseAreaIsGoneGoesToTheAreaThatTookItsPlace()
    {
        var gone = Box().Add(new Dragged(_events));
        Panel(gone.Transform);
        Press(Middle);
        MoveTo(Middle + new Vector2(30f));
        gone.SceneObject.Destroy();
        MoveTo(Middle + new Vector2(31f));
        // Clearing here leaves only what the second area hears. It must get its own begin,
        // although the press had already been dragging before it existed.
        _events.Clear();

        var next = Box().Add(new Dragged(_events));
        Panel(next.Transform);
        MoveTo(Middle + new Vector2(32f));
        MoveTo(Middle + new Vector2(60f));
        Release();
        Assert.Equal(["begin", "drag", "end"], _events);
    }

    [Fact]
    public void SwitchingInputOffEndsThePressWithoutAClick()
    {
        var input = Spawn(new UiInputSwitch());
        AddButton(Panel());

        Press(Middle);
        // The button still gets its up, so it isn't left pressed. The release and the whole click
        // that follow add nothing.
        input.Enabled = false;
        Release();
        Click(Middle);

        Assert.Equal(["down", "up"], _events);
    }

    [Theory]
    [InlineData("transparent", true)]
    [InlineData("faded group", true)]
    [InlineData("scale 0", false)]
    [InlineData("group lets through", false)]
    [InlineData("masked", false)]
    [InlineData("masked, own order", true)]
    [InlineData("lower order", false)]
    [InlineData("canvas off", false)]
    [InlineData("filtered", false)]
    public void TheTopGraphicIsHitUnless(string state, bool isHit)
    {
        var below = Panel();
        var parent = Box();
        var top = Panel(parent);
        // The last arm serves "filtered", and would also catch a misspelled state without failing.
        Action change = state switch
        {
            "transparent" => () => top.Require<Image>().Color = Color.Clear,
            "faded group" => () => parent.Add(new CanvasGroup { Alpha = 0f }),
            "scale 0" => () => parent.LocalScale = Vector3.Zero,
            "group lets through" => () => parent.Add(new CanvasGroup { TakesHits = false }),
            "masked" or "masked, own order" => () => parent.Add(new RectMask { Padding = new Insets(60f, 0f, 0f, 0f) }),
            "lower order" => () => parent.Add(new Canvas { OverridesSorting = true, SortingOrder = -1 }),
            "canvas off" => () => parent.Add(new Canvas { Enabled = false }),
            _ => () => parent.Add(new RefusesHits()),
        };
        change();
        // The left padding of 60 moves the mask's edge from x 220 to 280, past Middle at 270, so
        // the mask cuts the hit off. A canvas with its own sorting takes the graphic out of that
        // mask.
        if (state == "masked, own order")
            top.Add(new Canvas { OverridesSorting = true, SortingOrder = 1 });

        // Both panels cover the same square, so a miss on the top one must land on the one below
        // rather than on nothing.
        Assert.Same(isHit ? top : below, UiPointer.HitTest(Middle)?.Transform);
    }

    [Fact]
    public void AWorldCanvasIsHitThroughTheMainCameraAndBelowTheScreensUi()
    {
        Spawn(new Camera(), new Vector3(0f, 0f, -10f)).SceneObject.Tag = Camera.MainTag;
        // At scale 0.01 the 100-unit panel is one world unit wide. It sits 2 to the right of the
        // camera's axis, which is why Middle misses it.
        var sign = UiRect.Create("Sign").Add(new Canvas { Space = CanvasSpace.World, SortingOrder = 9 }).UiRect;
        (sign.Position, sign.LocalScale) = (new Vector3(2f, 1f, 0f), new Vector3(0.01f));
        var button = AddButton(Panel(sign));

        Assert.Null(UiPointer.HitTest(Middle));
        Assert.Same(button.SceneObject, UiPointer.FindClickTarget(UiPointer.FindReachablePoint(sign)!.Value));

        // A screen panel over the whole view leaves no reachable point on the sign, even with the
        // sign's sorting order of 9.
        Panel().Stretch();
        Assert.Null(UiPointer.FindReachablePoint(sign));
    }

    private Button AddButton(UiRect rect)
    {
        var button = rect.Add(new HeardButton(_events));
        button.Clicked += () => _events.Add("click");
        return button;
    }

    /// <summary>
    /// The overrides don't call the base methods, and clicks still arrive, so Clicked doesn't
    /// depend on the base down and up handlers.
    /// </summary>
    private sealed class HeardButton(List<string> events) : Button
    {
        public override void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => events.Add("up");
    }

    private sealed class Dragged(List<string> events) : Component, IBeginDrag, IDrag, IEndDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnDrag(PointerEvent pointer) => events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");
    }

    /// <summary>
    /// Sits on the parent in the "filtered" case, so its refusal has to count for the graphic
    /// beneath it too.
    /// </summary>
    private sealed class RefusesHits : Component, IHitFilter
    {
        public bool AllowsHit(Vector2 screenPoint, Camera? camera) => false;
    }
}
