namespace Lumora.Playtest;

/// <summary>
/// No tree, rock or other source stands within reach of a place that opens a screen: the hero goes on gathering what is in
/// reach whatever is open, so a flag or a shop beside a tree would chop it behind the editor's back. Obstacles are left out,
/// which keeps the rule simple and errs on the safe side.
/// </summary>
internal sealed class ScreenReachRule : IContentRule
{
    /// <summary>The hero's own radius: his body touches a trigger, or a source's reach, from this far.</summary>
    private const float HeroRadius = 0.45f;

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var sources = content.Components
            .Where(placed => placed.Component is BaseResourceEmitter)
            .Select(placed => (placed.Source, Emitter: (BaseResourceEmitter)placed.Component))
            .Where(source => source.Emitter.Get<SphereCollider>() is not null)
            .ToLookup(source => source.Source, source => source.Emitter);
        var screens = content.Components
            .Where(placed => placed.Component is ResourceCollectorTrigger && placed.Component.GetType().Name.EndsWith("ScreenTrigger"))
            .Select(placed => (placed.Source, Trigger: (ResourceCollectorTrigger)placed.Component));

        foreach (var (source, trigger) in screens)
        {
            var volumes = trigger.SceneObject.Components.OfType<Collider>().Where(collider => collider.IsTrigger).ToList();
            foreach (var emitter in sources[source])
            {
                var center = emitter.Transform.Position;
                var reach = emitter.Get<SphereCollider>()!.Radius * emitter.Transform.WorldScale.X;
                if (volumes.Exists(volume => Vector2.Distance(volume.ClosestPoint(center with { Y = volume.Bounds.Center.Y }).XZ,
                        center.XZ) < reach + 2f * HeroRadius))
                {
                    yield return $"{source}: {emitter.SceneObject.Path} is within reach of {trigger.SceneObject.Path}, so the "
                        + $"hero would gather it while the {trigger.GetType().Name}'s screen is open";
                }
            }
        }
    }
}
