/*
 * Runs an app host with a splash path on an empty stage and advances it ten ticks, once for each
 * of the toolkit's two paths.
 */
namespace Lumora.Playtest;

/// <summary>The toolkit's two splash views.</summary>
internal sealed class SplashExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        Of("SplashTitle", DadidAppSplashController.TemporarySplashPath),
        Of("SplashPicture", DadidAppSplashController.DefaultSplashPath),
    ];

    private static Exhibit Of(string name, string path) => new(name, stage =>
    {
        stage.StartEmpty();
        AppHost.CreateDefault().SetDadidApplicationSplash(path).Run();
        stage.Tick(10);
    });
}
