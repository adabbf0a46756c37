namespace Lumora.Hero;

internal sealed partial class BackpackFilter
{
    /// <summary>The tabs of the backpack screen.</summary>
    internal enum Type
    {
        Common = 0,
        Special = 1,
        Fossils = 2,
    }
}
