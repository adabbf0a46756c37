/*
 * Each overload packs its arguments into a DadidAppSplashConfig and ends in the first one, which
 * registers a DadidAppSplashController with the host. A null config makes the controller use a
 * default one.
 */
namespace DadidTools;

/// <summary>Gives a host the toolkit's splash.</summary>
internal static class DadidAppSplashExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder SetDadidApplicationSplash(DadidAppSplashConfig? config = null) =>
            builder.SetApplicationSplash(new DadidAppSplashController(config));

        // The callback runs at once, before the controller is made.
        public IAppHostBuilder SetDadidApplicationSplash(Action<DadidAppSplashConfig> configure)
        {
            var config = new DadidAppSplashConfig();
            configure(config);
            return builder.SetDadidApplicationSplash(config);
        }

        // A null reference is allowed: the controller then searches the loaded scenes, and after
        // that copies the default splash if a sprite is given, or the temporary one if not.
        public IAppHostBuilder SetDadidApplicationSplash(DadidAppSplash? reference, Sprite? sprite = null) =>
            builder.SetDadidApplicationSplash(new DadidAppSplashConfig { ReferenceToSplash = reference, Sprite = sprite });

        public IAppHostBuilder SetDadidApplicationSplash(Sprite sprite) =>
            builder.SetDadidApplicationSplash(new DadidAppSplashConfig { Sprite = sprite });

        public IAppHostBuilder SetDadidApplicationSplash(string resourcePath) =>
            builder.SetDadidApplicationSplash(new DadidAppSplashConfig { PathToSplashResource = resourcePath });
    }
}
