namespace Lumora.Playtest;

internal sealed partial class RaidScenario
{
    /// <summary>
    /// The forge wing's steps: merging three items, ascending one with spheres, descending one, and merging spheres. Each is
    /// a named step that starts and ends in the hub.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> ForgeSteps() => [];
}
