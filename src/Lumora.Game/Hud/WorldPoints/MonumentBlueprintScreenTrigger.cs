namespace Lumora.Hud;

/// <summary>Before the exhibits: the museum's screen opens while the hero stands there.</summary>
internal sealed class MonumentBlueprintScreenTrigger : ResourceCollectorTrigger
{
    [Serialized] internal List<MonumentLink> _monumentLinks = [];

    protected override bool IsStop => true;

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, () =>
        MonumentBlueprintScreen.ShowUnlessOpen(new MonumentBlueprintScreen.Parameters(_monumentLinks)));

    protected override void OnEndInteraction(ResourceCollector collector) => MonumentBlueprintScreen.Current?.Close();
}
