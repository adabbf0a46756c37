/*
 * Checks the screens before play: the level start, the logo and the sign-in. Each is opened with a
 * callback that sets a flag, and SecondsUntil measures in game time how long the screen takes to
 * call back after it is released.
 */
namespace Lumora.Game.Tests;

public sealed class StartScreensTests : RunningGameTest
{
    /// <summary>
    /// TickUntil returns the number of ticks it took, which the step turns into seconds.
    /// </summary>
    private static float SecondsUntil(Func<bool> condition) => TickUntil(condition) * Time.Step;

    [Theory]
    [InlineData(0, false, 0.5f)]
    [InlineData(7, true, 0.6f)]
    public void A_level_start_names_its_number_only_when_it_has_one_and_takes_longer_to_close_then(
        int level, bool captioned, float closing)
    {
        var closed = false;
        StartScreen.Show(new StartScreen.Input(level), _ => closed = true);
        var screen = Opened<StartScreen>();
        TickSeconds(0.6f);
        Assert.Equal(captioned, screen._caption.SceneObject.IsActive);
        if (captioned)
            Assert.Contains("7", screen._level.Text);

        Click(screen._startButton);
        // Without a number the screen closes in 0.5 seconds, with one in 0.6, give or take 0.05.
        Assert.Equal(closing, SecondsUntil(() => closed), 0.05f);
    }

    [Fact]
    public void The_logo_waits_for_the_scene_of_the_level_and_then_fades_in_less_than_a_second()
    {
        var closed = false;
        StartLogoScreen.Show(_ => closed = true, transitCallback: () => Manager.CurrentLevelName = "Lagoon");
        var logo = Opened<StartLogoScreen>();
        TickSeconds(0.6f);
        Assert.Equal((1f, 0f), (logo._background.Color.A, logo._logo.Color.A));

        StartScreen.Show(new StartScreen.Input());
        TickSeconds(1.5f);
        // Another screen and more time do not release the logo; only entering the level named in
        // the transit callback does.
        Assert.False(closed);

        Enter("Lagoon");
        Assert.InRange(SecondsUntil(() => closed), 0.1f, 0.9f);
    }

    [Fact]
    public void The_sign_in_screen_stays_for_the_back_button_and_goes_after_play()
    {
        var closed = false;
        LoadingLoginScreen.Show(_ => closed = true);
        var screen = Opened<LoadingLoginScreen>();
        Input.SendKeyStroke(Key.Escape);
        TickSeconds(0.5f);
        // Escape must not close it, as play is the way on.
        Assert.True(screen.Exists());

        Click(screen._playButton);
        Assert.Equal(0.5f, SecondsUntil(() => closed), 0.05f);
    }

    private static void Click(Component control)
    {
        Input.SendPointerMove(control.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        Tick();
    }

    private static T Opened<T>() where T : Component
    {
        T? screen = null;
        // Searches the scene itself, not the screen layout, and keeps what it found.
        TickUntil(() => (screen = Scenes.Find<T>()) is not null);
        TickSeconds(0.1f);
        return screen!;
    }
}
