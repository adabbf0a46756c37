/*
 * Runs the application host and compares the order in which its steps finish. The test class is
 * itself the splash, so showing and hiding land in the same list as the actions, the scene and the
 * launch callback. Slow steps finish on a later frame, so the engine has to be ticked after Run.
 */
namespace Lumora.Game.Tests;

public sealed class AppHostTests : EngineTest, IAppSplash
{
    private readonly List<string> _steps = [];

    Task IAppSplash.ShowAsync(CancellationToken cancellation) => SlowStep("show");

    Task IAppSplash.HideAsync(CancellationToken cancellation) => SlowStep("hide");

    [Fact]
    public void Layers_run_highest_first_with_configuration_before_running()
    {
        Scenes.Register("Menu", () => _steps.Add("scene"));

        // Low layers are added before high ones and the scene before run 10, so the expected order
        // must come from the host; within layer 30 the order of adding is kept.
        AppHost.CreateDefault().SetApplicationSplash(this)
            .AddRunAction(AppHostLayer.Application, _ => _steps.Add("run 0"))
            .LoadScene("Menu", force: true)
            .AddRunAction(_ => _steps.Add("run 10"))
            .AddConfigureAction((_, _) => SlowStep("configure 10"))
            .AddRunAction((AppHostLayer)30, (_, _) => SlowStep("slow 30"))
            .AddRunAction((AppHostLayer)30, _ => _steps.Add("quick 30"))
            .Run(_ => _steps.Add("launch"));
        TickSeconds(1f);

        Assert.Equal(["show", "slow 30", "quick 30", "configure 10", "run 10", "scene", "run 0", "hide", "launch"], _steps);
        Assert.Same(AppHost.Instance, ServiceSingleton<IAppHost>.Instance);
    }

    [Fact]
    public void A_failed_action_ends_the_run_with_the_splash_up()
    {
        AppHost.CreateDefault().SetApplicationSplash(this)
            .AddRunAction(_ => throw new FormatException("no settings"))
            .AddRunAction(_ => _steps.Add("later"))
            .Run(_ => _steps.Add("launch"));
        TickSeconds(1f);

        // The launch callback still runs after the failure, but the later action and the hiding of
        // the splash do not.
        Assert.Equal(["show", "launch"], _steps);
        ExpectError("no settings");
    }

    [Fact]
    public void A_second_host_and_a_repeated_module_are_refused()
    {
        var module = new StorageServiceModule(null, null);
        var builder = AppHost.CreateDefault().AddModule(module);
        Assert.Throws<InvalidOperationException>(() => builder.AddModule(module));
        Await(builder.Build().RunAsync());

        Assert.Throws<InvalidOperationException>(
            () => Await(AppHost.CreateDefault().SetApplicationSplash(this).Build().RunAsync()));
        Assert.Empty(_steps);
    }

    private async Task SlowStep(string name)
    {
        // The name is logged a frame late, so a host that did not await this step would record
        // quick 30 before slow 30.
        await MainThread.NextFrame();
        _steps.Add(name);
    }
}
