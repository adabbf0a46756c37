namespace Zuzori;

/// <summary>One page of the console's dashboard.</summary>
internal interface IConsolePage : IConsoleContainerWidget
{
    string? Title { get; }
}
