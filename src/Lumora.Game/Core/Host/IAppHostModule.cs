namespace Zuzori;

/// <summary>A service package, which adds its start-up actions to the builder.</summary>
internal interface IAppHostModule
{
    void AttachToAppHostBuilder(IAppHostBuilder builder);
}
