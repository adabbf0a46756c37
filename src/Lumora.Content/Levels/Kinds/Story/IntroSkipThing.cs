namespace Lumora.Content;

/// <summary>Lets the settings send the cave gate of that id past the story's dungeon.</summary>
[Kind("intro-skip")]
internal sealed record IntroSkipThing : Thing
{
    public required string Gate { get; init; }

    public override void Build(Site site)
    {
        var modifier = site.Object.Add(new IntroLevelModifier { _gate = null! });
        site.AfterAll(() => modifier._gate = site.Find<CaveGate>(Gate));
    }
}
