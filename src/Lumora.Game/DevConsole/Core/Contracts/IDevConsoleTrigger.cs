namespace Zuzori;

/// <summary>One way of opening the console, bound once while the console is set up.</summary>
internal interface IDevConsoleTrigger
{
    void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console);
}
