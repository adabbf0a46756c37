namespace Zuzori;

/// <summary>The part of the console that holds its pages.</summary>
internal interface IDevConsolePagesContainer : IDevConsoleDesigner;
