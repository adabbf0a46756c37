namespace Lumora.Hero;

/// <summary>What the player owns of a resource, against what a step costs.</summary>
internal sealed class CraftResourceCounter : ResourceCounter
{
    /// <summary>Set it before the counter is bound to a storage.</summary>
    public int RequiredAmount { get; set; }

    public override string GetCounterText() =>
        HaveOfNeed(Formatter.FormatNumber(Count), Formatter.FormatNumber(RequiredAmount), Count < RequiredAmount);

    /// <summary>
    /// The owned count, green when it covers the cost and red when it falls short, over the cost in the counter's own colour,
    /// so that "5/1" reads as five owned of one needed rather than as a fraction.
    /// </summary>
    public static string HaveOfNeed(string owned, string needed, bool isShort) =>
        $"{owned.ColorizeRich(isShort ? Palette.Instance.CounterRed : Palette.Instance.UpgradeGreen)}/{needed}";
}
