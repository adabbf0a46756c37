namespace Lumora.Services;

/// <summary>The game asks for a review once, by the installation's record and by the saved game's.</summary>
internal static class AppReviewServiceHelper
{
    public static bool HasReviewRequests =>
        AppReviewService.Instance.HasReviewRequests || GameSaveData.NullableInstance is { HasReviewRequests: true };

    public static bool IsReviewRequestAllowed => !HasReviewRequests && AppReviewService.Instance.IsReviewRequestAllowed;

    public static void TryRequestReview()
    {
        if (AppReviewService.Instance.TryRequestReview())
            AdsService.Instance?.ShowBanner();
    }

    /// <summary>Carries the record of a request to the side that lacks it.</summary>
    public static void ValidateReviewStatus()
    {
        var service = AppReviewService.Instance;
        if (GameSaveData.NullableInstance is not { } save || save.HasReviewRequests == service.HasReviewRequests)
            return;

        if (save.HasReviewRequests)
            service.SetReviewed();
        else
            save.HasReviewRequests = true;
    }
}
