namespace Zuzori;

/// <summary>What covers the screen during start-up.</summary>
internal interface IAppSplash
{
    Task ShowAsync(CancellationToken cancellation);

    Task HideAsync(CancellationToken cancellation);
}
