namespace Zuzori;

/// <summary>Sends a request up to three times, a second apart, until the status is a success. Errors are not retried.</summary>
internal sealed class HttpRetryMessageHandler(HttpMessageHandler innerHandler) : DelegatingHandler(innerHandler)
{
    private const int MaxSends = 3;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(1000);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        for (var sends = 1; ; sends++)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (response.IsSuccessStatusCode)
                return response;

            await MainThread.Delay(Pause, cancellationToken);
            if (sends == MaxSends)
                return response;

            response.Dispose();
        }
    }
}
