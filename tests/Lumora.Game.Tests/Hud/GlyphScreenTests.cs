/*
 * Opens GlyphScreen in the yard and checks its two find buttons: whether they show, and when a
 * click raises HintRequested.
 */
namespace Lumora.Game.Tests;

public sealed class GlyphScreenTests : HeroTest
{
    private static GlyphScreen Open(GlyphScreen.Parameters? parameters)
    {
        GlyphScreen.Show(parameters);
        TickUntil(() => UIScreenLayout.FindScreen<GlyphScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<GlyphScreen>()!;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(false, false)]
    public void The_find_buttons_show_only_where_hints_are_offered(bool? hints, bool shown)
    {
        EnterYard();
        // A null row passes no parameters at all, and the buttons must still show; an explicit
        // false hides them.
        var screen = Open(hints is { } offered ? new GlyphScreen.Parameters(offered) : null);
        Assert.All([screen._commonGlyphControl, screen._specialGlyphControl],
            control => Assert.Equal(shown, control._findGlyphButton.SceneObject.IsActive));
    }

    [Fact]
    public void A_find_button_asks_for_the_hint_before_the_popup_starts_closing()
    {
        EnterYard();
        var screen = Open(null);
        var wasOpen = false;
        // TakesInput is read inside the event, because once Click returns the popup may already be
        // closing.
        screen.HintRequested += () => wasOpen = screen.TakesInput;
        screen._specialGlyphControl._findGlyphButton.Click();
        Assert.True(wasOpen);
        TickUntil(() => UIScreenLayout.FindScreen<GlyphScreen>() is null);
    }
}
