namespace DadidTools;

/// <summary>Links a shown alert to its options and to the list of active alerts.</summary>
internal interface IAlertImpressionContext
{
    AlertOptions Options { get; }

    void AddActiveAlert(IAlert alert);

    void RemoveActiveAlert(IAlert alert);
}
