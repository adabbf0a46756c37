namespace Lumora.Hero;

/// <summary>What the player owns of a resource, against what a step costs.</summary>
internal sealed class CraftResourceCounter : ResourceCounter
{
    /// <summary>Set it before the counter is bound to a storage.</summary>
    public int RequiredAmount { get; set; }

    public override string GetCounterText()
    {
        var owned = Formatter.FormatNumber(Count);
        if (Count < RequiredAmount)
            owned = owned.ColorizeRich(Palette.Instance.CounterRed);
        return $"{owned}/{Formatter.FormatNumber(RequiredAmount)}";
    }
}
