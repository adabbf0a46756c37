namespace Zuzori;

/// <summary>A widget of a page that hears once that the console has been set up.</summary>
internal interface IConsoleInitializeHandler
{
    void OnConsoleInitialize(IDevConsoleDesigner console);
}
