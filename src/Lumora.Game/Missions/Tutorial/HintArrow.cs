using System.Diagnostics.CodeAnalysis;

namespace Lumora.Missions;

/// <summary>The arrow that hangs over a mission's target. There is at most one.</summary>
internal sealed class HintArrow : FactoryProduct
{
    /// <summary>How far the top of its head stands over its position: what floats higher leaves it pointing.</summary>
    public const float HeadHeight = 3.8f;

    /// <summary>How far its tip, at a hero's height, hangs over its position.</summary>
    public const float TipHeight = 2f;

    /// <summary>In metres, how far from the place that it marks it hangs at the most while it hangs over the place itself.</summary>
    private const float AsideReach = 0.5f;

    /// <param name="marks">The place whose look the arrow belongs to, where it hangs aside from it, as over the pad of a plot.</param>
    /// <param name="pad">Where the hero steps to do what the arrow asks, where the arrow hangs high over it or aside from it:
    /// the pad in front of a plot, where he pays for what the plot will hold, or the yard of works among their pads.</param>
    public static HintArrow Create(Vector3 position, Transform? marks = null, Transform? pad = null)
    {
        var arrow = IsArrowAlreadyExist(out var existing) ? existing : HintArrowFactory.Instance.Create();
        arrow.Initialize(position);
        (arrow.Marks, arrow.Pad) = (marks, pad);
        return arrow;
    }

    /// <summary>The place whose look shows the arrow too, wherever it hangs; none for one that marks only where it hangs.</summary>
    public Transform? Marks { get; private set; }

    /// <summary>Where the hero steps to do what it asks, aside from where it hangs; none where that is under it.</summary>
    public Transform? Pad { get; private set; }

    /// <summary>The middle of the arrow as it hops over its place, while one hangs.</summary>
    public static Vector3? HangingMiddle => IsArrowAlreadyExist(out var arrow) && arrow.IsActiveAndEnabled
        ? arrow.Transform.Position + Vector3.Up * (HeadHeight / 2f)
        : null;

    /// <summary>
    /// The ground under the arrow, while one hangs over a place that it marks: the place itself, or the pad aside from it
    /// where the hero pays for it. None for one that marks only where it hangs, as the way on through a cave's rooms.
    /// </summary>
    public static Vector3? MarkedGround => IsArrowAlreadyExist(out var arrow) && arrow.IsActiveAndEnabled
        && arrow.Marks.OrNull() is { } marked
            ? arrow.Transform.Position with { Y = marked.Position.Y }
            : null;

    /// <summary>
    /// Where the hero steps to do what the arrow asks, aside from the place that it marks: the pad in front of the place that
    /// it hangs over, or the ground under it where it hangs over such a pad. None for one over the place itself, which shows
    /// where to go as the place does, nor for one that marks only where it hangs.
    /// </summary>
    public static Vector3? Footing
    {
        get
        {
            if (!IsArrowAlreadyExist(out var arrow) || !arrow.IsActiveAndEnabled || arrow.Marks.OrNull() is not { } marked)
                return null;

            if (arrow.Pad.OrNull() is { } pad)
                return pad.Position;

            return (arrow.Transform.Position - marked.Position).Flat.Length() > AsideReach ? MarkedGround : null;
        }
    }

    public static bool IsArrowAlreadyExist([NotNullWhen(true)] out HintArrow? arrow)
    {
        arrow = HintArrowFactory.Instance.ActiveProducts is [var first, ..] ? first : null;
        return arrow is not null;
    }

    public void Initialize(Vector3 position) => Transform.Position = position;
}
