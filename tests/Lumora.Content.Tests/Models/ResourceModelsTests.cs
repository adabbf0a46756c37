/*
 * Checks that each resource value below the count has exactly one model under its names, sized and
 * centred alike.
 */
namespace Lumora.Content.Tests;

public sealed class ResourceModelsTests
{
    [Fact]
    public void EveryResourceHasAModelOfAboutThePickupSize() => Assert.All(Enumerable.Range(0, (int)ResourceType.Count), value =>
    {
        // Enum members may share a value, so the names of one value are searched together and just
        // one of them may find a model.
        var names = Enum.GetNames<ResourceType>().Where(name => (int)Enum.Parse<ResourceType>(name) == value);
        var bounds = Assert.Single(names.Select(ModelLibrary.Find).OfType<Model>()).Shape.Bounds;
        Assert.InRange(bounds.Size.Length(), 0.8f, 1.8f);
        Assert.InRange(bounds.Center.Length(), 0f, 0.25f);
    });
}
