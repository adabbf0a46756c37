namespace Lumora.Engine;

/// <summary>A value through which the game steers an animator.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind)
{
    public AnimatorId Id { get; } = Name;
    public float Default { get; internal set; }

    internal int Index { get; init; }
}
