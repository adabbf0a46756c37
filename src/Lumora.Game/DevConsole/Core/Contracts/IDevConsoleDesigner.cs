namespace Zuzori;

/// <summary>What features build the console with: its pages, its toolbar, its overlay and the steps that wait for its set-up.</summary>
internal interface IDevConsoleDesigner
{
    IConsoleDashboardDesigner Dashboard { get; }

    IConsoleOverlayDesigner Overlay { get; }

    void AddPage(IConsolePage page);

    void AddInitializeAction(Action<IDevConsoleDesigner> action);
}
