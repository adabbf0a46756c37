namespace DadidTools;

/// <summary>Short messages over everything else.</summary>
internal interface IAlertsService
{
    IAlert ShowAlert(AlertOptions options);

    void CloseAlert(IAlert? alert);

    /// <summary>Closes the oldest active alert with the tag, if there is one.</summary>
    void CloseAlert(string tag);
}
