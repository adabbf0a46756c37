namespace Lumora.Services;

/// <summary>The publisher's rating prompt as the review service's module.</summary>
internal sealed class AppReviewServiceModule : IAppReviewServiceModule
{
    public bool HasReviewRequests => Zavido.WasRateAppPopupShown;

    public bool TryRequestReview() => Zavido.ShowRateAppPopup();

    public void SetReviewed() => Zavido.ShowCustomRateAppPopup(rate: 0);
}
