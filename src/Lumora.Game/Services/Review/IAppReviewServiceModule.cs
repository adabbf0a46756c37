namespace DadidTools;

/// <summary>A store's rating prompt, which remembers having been shown.</summary>
internal interface IAppReviewServiceModule
{
    bool HasReviewRequests { get; }

    bool TryRequestReview();

    void SetReviewed();
}
