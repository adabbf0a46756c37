/*
 * Hands review requests to the module that the host's container supplies. Until Run has fetched
 * one, a request is answered with false and SetReviewed does nothing; a reset of the statics puts
 * a fresh instance in place, which needs Run again.
 */
namespace DadidTools;

/// <summary>Asks the player for a review, where there is a module for it and the game's filter agrees.</summary>
internal sealed class AppReviewService
{
    private Func<bool>? _reviewRequestsFilter;
    private IAppReviewServiceModule? _module;

    static AppReviewService() => Statics.OnReset(() => Instance = new AppReviewService());

    public static AppReviewService Instance { get; private set; } = new();

    public bool IsReady { get; private set; }
    public bool IsEnabled => _module is not null;
    /// <summary>
    /// Only an explicit false from the filter refuses. Without a filter the comparison is null !=
    /// false, which lets the request through.
    /// </summary>
    public bool IsReviewRequestAllowed => IsEnabled && _reviewRequestsFilter?.Invoke() != false;
    public bool HasReviewRequests => _module is { HasReviewRequests: true };

    public void Run(AppReviewServiceConfig? config)
    {
        _reviewRequestsFilter = config?.ReviewRequestsFilter;
        _module = AppHost.ServiceContainer.GetService<IAppReviewServiceModule>();
        IsReady = true;
    }

    public bool TryRequestReview() => IsReviewRequestAllowed && _module!.TryRequestReview();

    public void SetReviewed() => _module?.SetReviewed();
}
