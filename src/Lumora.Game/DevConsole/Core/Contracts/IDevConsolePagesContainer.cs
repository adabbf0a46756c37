namespace Zuzori;

/// <summary>A designer that pages are added to.</summary>
internal interface IDevConsolePagesContainer : IDevConsoleDesigner;
