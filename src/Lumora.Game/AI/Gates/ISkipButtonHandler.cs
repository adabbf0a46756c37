namespace Lumora.AI;

/// <summary>What a skip button acts on once it has been paid.</summary>
internal interface ISkipButtonHandler
{
    void Skip();
}
