namespace Zuzori;

/// <summary>One page of the dashboard.</summary>
internal interface IConsolePage : IConsoleContainerWidget
{
    string Title { get; }
}
