namespace Zuzori;

/// <summary>A widget of a page that hears that the console is about to open.</summary>
internal interface IConsoleOpeningHandler
{
    void OnConsoleOpening();
}
