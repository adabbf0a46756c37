namespace Lumora.Resources;

/// <summary>
/// Says over a workshop's yard how many of each good one batch takes and how many it makes, as a market's stall shows its
/// rate: the sawmill took two logs a plank, and a player learned it only by counting what was left on its pad.
/// </summary>
internal sealed class FactoryRateSign : Component
{
    [Serialized] internal required BaseResourceProcessingFactory _factory;

    /// <summary>One a good that goes in, in the factory's order.</summary>
    [Serialized] internal required List<ResourceIndicator> _inputs;

    [Serialized] internal required ResourceIndicator _output;

    // From the settings, as the factory reads its batch when it is enabled, which may come after this.
    protected override void OnEnable()
    {
        var takes = Pace.Of(_factory.TargetResourceType).FromCount;
        foreach (var (indicator, type) in _inputs.Zip(_factory.SourceResourceTypes))
            indicator.Init(type, takes);
        _output.Init(_factory.TargetResourceType, _factory.ToCount);
    }
}
