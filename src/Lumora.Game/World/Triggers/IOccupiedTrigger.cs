namespace Lumora.World;

/// <summary>A trigger to those that only ask whether anything is in it, whatever it tracks.</summary>
internal interface IOccupiedTrigger
{
    bool IsOccupied { get; }
}
