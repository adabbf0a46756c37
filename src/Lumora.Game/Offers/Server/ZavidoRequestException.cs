namespace DadidTools;

/// <summary>A request to the offers server that failed twice. Its text never holds the request's query or token.</summary>
internal sealed class ZavidoRequestException(string message, string transportError) : Exception(message)
{
    public string TransportError => transportError;
}
