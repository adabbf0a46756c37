/*
 * Fetches one feedback by id through SupportService, escaping both ids so that reserved characters
 * cannot break the query. A null id already fails at construction.
 */
namespace Zuzori;

/// <summary>Reads one feedback back.</summary>
internal sealed class GetFeedbackRequest(SupportService service, string id)
{
    private readonly string _id = id ?? throw new ArgumentNullException(nameof(id));

    public Task<GetFeedbackResponse> SendAsync(CancellationToken cancellation) => service.SendAsync<GetFeedbackResponse>(
        HttpMethod.Get, $"feedback?id={Uri.EscapeDataString(_id)}&appId={Uri.EscapeDataString(service.AppId)}",
        null, cancellation);
}
