namespace Zuzori;

/// <summary>A way to open the console, bound to it once while it is set up.</summary>
internal interface IDevConsoleTrigger
{
    void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console);
}
