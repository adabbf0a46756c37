namespace Zuzori;

/// <summary>What features add themselves to the console through while it is set up.</summary>
internal interface IDevConsoleDesigner
{
    IConsoleDashboardDesigner? Dashboard { get; }

    IConsoleOverlayDesigner? Overlay { get; }

    void AddPage(IConsolePage page);

    /// <summary>Runs once everything has been added and every opener bound.</summary>
    void AddInitializeAction(Action<IDevConsoleDesigner> action);
}
