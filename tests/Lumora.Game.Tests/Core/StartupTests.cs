/*
 * Checks what happens while the application starts: the splash screen, the bootstrap log and the
 * version number. The splash and log tests run a real host or controller to its end and then
 * inspect the scene or the logged messages, while the version test needs just the data object.
 */
using System.Text.RegularExpressions;

namespace Lumora.Game.Tests;

public sealed class StartupTests() : EngineTest(ToolkitContent.Register)
{
    [Theory]
    [InlineData(0.4f, 1.2f)]
    [InlineData(2f, 2.05f)]
    public void The_splash_stays_its_minimum_time_and_fades_even_at_time_scale_zero(float work, float fadeStart)
    {
        // Scaled time stands still, so the splash must run on real time. Work of 0.4 s is
        // stretched to a fade start at 1.2 s, while 2 s of work exceeds the minimum and fades
        // almost at once.
        Time.Scale = 0f;
        var run = AppHost.CreateDefault().SetDadidApplicationSplash()
            .AddRunAction((_, cancellation) => MainThread.Delay(TimeSpan.FromSeconds(work), cancellation))
            .Build().RunAsync();
        var view = Scenes.Find<TemporaryAppSplash>()!;
        Assert.Equal("Lumora", view._projectName.Text);

        Await(run);
        Assert.Equal(fadeStart, Time.Real, 0.06f);
        TickSeconds(0.5f);
        Assert.InRange(view._canvasGroup.Alpha, 0.5f, 0.9f);
        TickSeconds(0.2f);
        Assert.False(view.Exists());
    }

    [Fact]
    public void A_template_is_copied_and_a_live_view_is_used_as_it_is()
    {
        var template = Assets.Require<DefaultAppSplash>(DadidAppSplashController.DefaultSplashPath);
        Await(new DadidAppSplashController(new() { ReferenceToSplash = template }).ShowAsync(default));
        var live = Scenes.Find<DefaultAppSplash>()!;
        var wide = new Sprite(new Texture(4, 2));

        Await(new DadidAppSplashController(new() { ReferenceToSplash = live, Sprite = wide }).ShowAsync(default));

        // Just one splash exists, so the live view was reused and not copied. The 4 by 2 texture
        // gives the ratio 2.
        Assert.Equal([live], Scenes.FindAll<DadidAppSplash>());
        Assert.Equal((wide, 2f), (live._image.Sprite, live._fitter!.Ratio));
    }

    [Theory]
    [InlineData(false, "BootstrapLogger|App started|Log started|= AppHost Running Started|= AppHost Running Complete|Done.")]
    [InlineData(true, "BootstrapLogger")]
    public void The_logger_stops_with_the_host_and_prints_its_summary(bool inPlace, string summary)
    {
        var logger = new BootstrapLogger(inPlace ? ReportingMode.InPlace : ReportingMode.Summary);

        Await(AppHost.CreateDefault().SetBootstrapLogger(logger).Build().RunAsync());

        Assert.False(logger.IsRunning);
        Assert.Equal(inPlace ? 6 : 1, Logged.Count);
        // Each line break with its timestamp becomes "|", so the text compares without depending
        // on the clock.
        Assert.Equal(summary, Regex.Replace(Logged[^1].Message, @"\r?\n\[[\d:.]+\]: ", "|"));
    }

    [Theory]
    [InlineData("1.4", 7, "1.4.0.7")]
    [InlineData("2", 0, "2.0.0.0")]
    [InlineData("1.2.3.9", -5, "1.2.3.0")]
    [InlineData("beta", 1, null)]
    public void The_version_takes_the_revision_as_its_fourth_part(string text, int revision, string? version) =>
        Assert.Equal(version, new BuildInfoData(text) { Revision = revision }.Version?.ToString());
}
