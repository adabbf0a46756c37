namespace Zuzori;

/// <summary>A widget of a page that hears that the console has closed.</summary>
internal interface IConsoleClosedHandler
{
    void OnConsoleClosed();
}
