namespace Zuzori;

/// <summary>A widget of a page that hears the console open.</summary>
internal interface IConsoleOpeningHandler
{
    void OnConsoleOpening();
}
