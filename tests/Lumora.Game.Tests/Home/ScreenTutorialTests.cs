/*
 * Checks the popup that explains a screen on its first visits: how its text is composed, and that
 * it returns until its button is pressed. OpenScreen stands in for a visit by loading a scene that
 * holds just the popup, after unloading that of the visit before. The press is stored in the save,
 * so it must also hold after a restart.
 */
namespace Lumora.Game.Tests;

public sealed class ScreenTutorialTests : RunningGameTest
{
    private static Scene? _screen;

    private static LibraryScreenTutorialPopup OpenScreen()
    {
        if (_screen is not null)
            Scenes.Unload(_screen);
        _screen = Scenes.Load("Library", () => Ui.ScreenRoot("Library").Holding(ScreenTutorials.Library()));
        Tick();
        return Scenes.Find<LibraryScreenTutorialPopup>(includeInactive: true)!;
    }

    /// <summary>
    /// The line break needs both parts, while the bold tags stay even around an empty description.
    /// </summary>
    [Theory]
    [InlineData("Title", "Words", "Title\n<b>Words</b>")]
    [InlineData("", "Words", "<b>Words</b>")]
    [InlineData("Title", "", "Title<b></b>")]
    [InlineData("", "", "<b></b>")]
    public void TheTextIsTheTitleOverTheBoldDescription(string title, string description, string text) =>
        Assert.Equal(text, ScreenTutorialPopupBase.Compose(title, description));

    [Fact]
    public void ItShowsAtEveryOpeningUntilItsButtonIsPressedAndThenNeverAgain()
    {
        var popup = OpenScreen();
        // The button is shut until the popup has fully appeared, so a test has to wait for IsShown
        // before clicking.
        Assert.False(popup.Button.Interactable);
        TickUntil(() => popup.IsShown);
        Assert.Equal(Theme.Shade, popup._shade!.Color);

        // Closed without the button, it comes again.
        popup = OpenScreen();
        TickUntil(() => popup.IsShown);
        Assert.False(Save.LibraryTutorialWasShown);

        Click(popup.Button);
        Assert.True(Save.LibraryTutorialWasShown);
        TickSeconds(0.5f);
        Assert.Equal((0f, 0f), (popup._canvasGroup.Alpha, popup._shade!.Color.A));
        // A faded popup must not catch taps any more.
        Assert.Null(UiPointer.HitTest(Screen.Size / 2f)?.Get<DadidButton>());

        SaveAndRestart();
        popup = OpenScreen();
        Assert.False(popup._canvasGroup.SceneObject.IsActiveSelf);
    }

    private static void Click(Component button)
    {
        Input.SendPointerMove(button.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        Tick();
    }
}
