namespace Lumora.Services;

/// <summary>One report to the publisher: its kind, and the values of that kind in their order.</summary>
internal sealed record AnalyticsReport(string Kind, IReadOnlyList<object?> Values)
{
    public override string ToString() => $"{Kind}({string.Join(", ", Values)})";
}
