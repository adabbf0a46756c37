/*
 * The setters and adders return a builder so that calls can be chained, and Build turns what they
 * gathered into a host.
 */
namespace Zuzori;

/// <summary>Collects what a host will run.</summary>
internal interface IAppHostBuilder
{
    IAppHostBuilder SetApplicationSplash(IAppSplash? splash);

    IAppHostBuilder SetBootstrapLogger(IBootstrapLogger? logger);

    IAppHostBuilder AddConfigureAction(IAppHostAction? action);

    IAppHostBuilder AddRunAction(IAppHostAction? action);

    IAppHostBuilder AddModule(IAppHostModule? module);

    IAppHost Build();
}
