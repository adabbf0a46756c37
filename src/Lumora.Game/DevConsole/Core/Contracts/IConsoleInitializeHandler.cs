namespace Zuzori;

/// <summary>A widget of a page that builds itself once the console's pages stand.</summary>
internal interface IConsoleInitializeHandler
{
    void OnConsoleInitialize(IDevConsoleDesigner console);
}
