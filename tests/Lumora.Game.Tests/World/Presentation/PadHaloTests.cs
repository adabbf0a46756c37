namespace Lumora.Game.Tests;

public sealed class PadHaloTests : WorksTest
{
    private const string Works = """
        { "kind": "sawmill", "at": [-5, 5] }, { "kind": "market", "at": [5, 5] },
        { "kind": "building", "id": "SettlerHouse", "model": "House", "at": [5, -3] }
        """;

    /// <summary>
    /// The hero on a pad hides it under his body, so its halo opens round him, and only that pad's: the sawmill's two pads lie
    /// side by side, and both lit would not tell which one he stands on. Stepping off closes it.
    /// </summary>
    [Theory]
    [InlineData("input")]
    [InlineData("output")]
    [InlineData("market")]
    [InlineData("purchase")]
    public void Only_the_pad_that_the_hero_stands_on_shows_its_halo(string pad)
    {
        EnterYard(things: Works);
        Component place = pad switch
        {
            "input" => The<ResourceProcessingFactory>().GetInChildren<ResourceReceiver>()!,
            "output" => The<ResourceProcessingFactory>().GetInChildren<ResourceSender>()!,
            "market" => The<ResourceConverter>(),
            _ => The<LimitedResourceReceiver>(),
        };
        var halo = place.GetInChildren<PadHalo>()!;
        var halos = Scenes.FindAll<PadHalo>();
        Assert.True(halos.Count >= 4);
        Assert.DoesNotContain(halos, each => each.IsShown || each._halo.IsActive);

        StepOn(place);
        TickSeconds(0.3f);
        Assert.Equal([halo], halos.Where(each => each._halo.IsActive));

        StepOff();
        TickSeconds(0.3f);
        Assert.DoesNotContain(halos, each => each._halo.IsActive);
    }
}
