namespace Zuzori;

/// <summary>A widget of a page that hears the console close.</summary>
internal interface IConsoleClosedHandler
{
    void OnConsoleClosed();
}
