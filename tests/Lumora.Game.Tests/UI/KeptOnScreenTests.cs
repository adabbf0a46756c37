/*
 * Moves a small holder to the edges and a corner of the screen and checks that the hint pinned
 * under it is pushed back inside the margin, then returns to its pinned offset once the holder is
 * in the middle. A tick after each move lets the component react.
 */
namespace Lumora.Game.Tests;

public sealed class KeptOnScreenTests : EngineTest
{
    /// <summary>
    /// Just the signs matter: negative picks the low edge, positive the high edge and zero the
    /// middle of that axis.
    /// </summary>
    [Theory]
    [InlineData(-150f, 0f)]
    [InlineData(150f, 0f)]
    [InlineData(0f, 150f)]
    [InlineData(-150f, -150f)]
    public void A_hint_by_a_place_near_the_edge_shows_whole_and_goes_back_to_its_place_when_there_is_room(float x, float y)
    {
        var canvas = UiRect.Create("Screen");
        canvas.Add(new Canvas());
        canvas.Add(new CanvasScaler());
        var screen = Screen.Size;
        // A lock at the screen's edge with its hint under it, wider than the lock.
        var holder = UiRect.Create("Lock", canvas, new Vector2(40f));
        var hint = UiRect.Create("Hint", holder, new Vector2(200f, 60f));
        hint.Pin(Alignment.LowerCenter, new Vector2(0f, -70f));
        hint.Add(new KeptOnScreen());
        Tick();

        var corner = new Vector2(x < 0f ? 0f : x > 0f ? screen.X : screen.X / 2f, y < 0f ? 0f : y > 0f ? screen.Y : screen.Y / 2f);
        holder.LocalPosition = canvas.ScreenToLocal(corner).ToXY();
        Tick();
        var reach = hint.ScreenRect;
        Assert.InRange(reach.X, KeptOnScreen.Margin - 0.5f, float.MaxValue);
        Assert.InRange(reach.Y, KeptOnScreen.Margin - 0.5f, float.MaxValue);
        Assert.InRange(reach.Max.X, float.MinValue, screen.X - KeptOnScreen.Margin + 0.5f);
        Assert.InRange(reach.Max.Y, float.MinValue, screen.Y - KeptOnScreen.Margin + 0.5f);

        holder.LocalPosition = canvas.ScreenToLocal(screen / 2f).ToXY();
        Tick();
        // The correction must not pile up: with room again, the offset is exactly the pinned one.
        Assert.Equal(new Vector2(0f, -70f), hint.AnchoredPosition);
    }
}
