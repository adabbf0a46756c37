/*
 * Supplies the canvas, the input gestures and the tolerant comparisons that the UI tests share.
 * Each gesture sends its input and ticks before it returns, so a test can assert straight after
 * it.
 */
namespace Lumora.Engine.Tests;

/// <summary>Gives each test a canvas without a camera, on which one unit is one pixel of the 540×960 screen.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(270f, 480f);

    /// <summary>
    /// Root's initializer has already run when this body adds the canvas to it.
    /// </summary>
    protected UiTest() => Root.Add(new Canvas());

    protected UiRect Root { get; } = UiRect.Create("Canvas");

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    protected static void Press(Vector2 point)
    {
        // Moving first, in a tick of its own, puts the pointer in place before the button goes
        // down.
        MoveTo(point);
        Input.SendPointerButton(true);
        Tick();
    }

    protected static void MoveTo(Vector2 point)
    {
        Input.SendPointerMove(point);
        Tick();
    }

    protected static void Release()
    {
        // Sends no position, so the release happens wherever the pointer was last moved.
        Input.SendPointerButton(false);
        Tick();
    }

    protected static void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    protected static void Click(Component target) => Click(target.UiRect.ScreenRect.Center);

    /// <summary>
    /// Without a parent the box goes on Root. It has no graphic, so a pointer passes through it.
    /// </summary>
    protected UiRect Box(Transform? parent = null, float width = 100f, float height = 100f) =>
        UiRect.Create("Box", parent ?? Root, new Vector2(width, height));

    /// <summary>A box that takes hits.</summary>
    protected UiRect Panel(Transform? parent = null, float width = 100f, float height = 100f) =>
        Box(parent, width, height).Add(new Image()).UiRect;
}
