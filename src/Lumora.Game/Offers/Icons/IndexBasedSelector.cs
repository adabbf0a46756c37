namespace Lumora.Offers;

/// <summary>Picks one of several looks by index. An index outside the looks is clamped to them.</summary>
internal abstract class IndexBasedSelector : Component
{
    public abstract int SkinsCount { get; }

    public abstract void Select(int idx);

    protected int Clamp(int idx) => Math.Clamp(idx, 0, Math.Max(SkinsCount - 1, 0));
}
