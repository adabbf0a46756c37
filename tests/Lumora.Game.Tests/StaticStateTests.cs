using System.Reflection;

namespace Lumora.Game.Tests;

public sealed class StaticStateTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The static constructor is where a type registers its reset; without one its state leaks into the next run.
    /// </summary>
    [Fact]
    public void EveryTypeWithAssignableStaticsHasAStaticConstructor() => Assert.Empty(
        from type in typeof(ResourceType).Assembly.GetTypes()
        where !type.FullName!.Contains('<') && type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit)
        where type.GetFields(Statics).Any(field => !field.IsInitOnly && !field.IsLiteral)
        select type.Name);
}
