namespace Lumora.State;

/// <summary>The items that replace some of a remote offer's own.</summary>
internal sealed class OfferRewardsOverride
{
    [Serialized] internal List<StringOverride> _overrides = [];

    internal List<StringOverride> Overrides => _overrides;
}
