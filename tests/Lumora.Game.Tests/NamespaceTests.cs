using System.Reflection;

namespace Lumora.Game.Tests;

public sealed class NamespaceTests
{
    private static readonly Assembly[] Ours =
        [typeof(Lumora.Engine.Assets).Assembly, typeof(ResourceType).Assembly, typeof(GameContent).Assembly];

    private static IEnumerable<Type> Declared(Assembly assembly) =>
        assembly.GetTypes().Where(type => !type.IsNested && type.Namespace is not null && !type.Name.Contains('<'));

    /// <summary>
    /// A namespace named like a type hides that type from every file in a sibling namespace, so the name stops
    /// compiling wherever it is written bare.
    /// </summary>
    [Fact]
    public void NoNamespaceSharesATypesName()
    {
        var typeNames = Ours.SelectMany(Declared).Select(type => type.Name.Split('`')[0]).ToHashSet();
        Assert.Empty(
            from space in Ours.SelectMany(Declared).Select(type => type.Namespace!).Distinct()
            from part in space.Split('.')
            where typeNames.Contains(part)
            select space);
    }

    /// <summary>The engine and the content each use one namespace; the game one per top folder, under Lumora.</summary>
    [Fact]
    public void NamespacesHaveTheLayoutsShape()
    {
        string[] toolkits = ["DadidTools", "Zuzori", "Zized"];
        Assert.Empty(
            from assembly in Ours
            from type in Declared(assembly)
            let space = type.Namespace!
            let fits = assembly == typeof(ResourceType).Assembly
                ? toolkits.Contains(space.Split('.')[0]) || space.Split('.') is ["Lumora", not "Engine" and not "Content"]
                : space == assembly.GetName().Name
            where !fits
            select $"{type.Name} in {space}");
    }
}
