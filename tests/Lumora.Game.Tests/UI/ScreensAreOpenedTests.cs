using System.Reflection;

namespace Lumora.Game.Tests;

/// <summary>
/// A screen that the gallery shows and every check passes can still be one that no button opens. Each screen must be
/// opened by some code of the game besides its own: a call of its <c>Show</c>, or a trigger, button or helper made for it.
/// </summary>
public sealed class ScreensAreOpenedTests
{
    private static readonly Assembly[] Game = [typeof(ResourceType).Assembly, typeof(GameContent).Assembly];

    /// <summary>Screens that are built but that nothing in play opens, each with the reason.</summary>
    private static readonly Dictionary<string, string> Unreached = new()
    {
        ["FailScreen"] = "built with its scene, but the game's rules open it nowhere",
        ["ResultScreen"] = "built with its scene, but the game's rules open it nowhere",
        ["StartScreen"] = "built with its scene, but the game's rules open it nowhere",
        ["LoadingLoginScreen"] = "built with its scene, but the game's rules open it nowhere",
        ["WelcomeBackScreen"] = "built with its scene, but the game's rules open it nowhere",
        ["HomeUpgradeScreen"] = "built with its scene; the home's level is bought from UpgradeHomeScreen",
        ["MapScreen"] = "the island's tile map is built, but no flow opens it",
        ["LibraryScreen"] = "the library's door opens the gem mines' screen, as the README says",
    };

    [Fact]
    public void EveryScreenIsOpenedFromTheGame()
    {
        var screens = Game.SelectMany(assembly => assembly.GetTypes()).Where(IsScreen).ToHashSet();
        // A screen that others derive from is opened as them.
        screens.ExceptWith(screens.Select(screen => screen.BaseType!).ToList());
        var opened = new HashSet<Type>();
        foreach (var type in Game.SelectMany(assembly => assembly.GetTypes()))
        {
            var owner = CodeReferences.Outermost(type);
            foreach (var member in CodeReferences.MethodsOf(type).SelectMany(CodeReferences.MembersUsedBy))
            {
                foreach (var screen in ScreensOpenedBy(member).Where(screen => screen != owner))
                    opened.Add(screen);
            }
            // A type made for one screen, such as a trigger or a button, names it among its base's arguments.
            for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
            {
                if (baseType.IsConstructedGenericType && !IsScreenBase(baseType.GetGenericTypeDefinition()))
                    opened.UnionWith(baseType.GetGenericArguments().Where(screens.Contains).Where(screen => screen != owner));
            }
        }

        var never = screens.Where(screen => !opened.Contains(screen)).Select(screen => screen.Name).ToHashSet();
        Assert.True(never.SetEquals(Unreached.Keys),
            $"Opened by nothing: {string.Join(", ", never.Except(Unreached.Keys).Order())}; " +
            $"listed as unreached but opened: {string.Join(", ", Unreached.Keys.Except(never).Order())}");
    }

    /// <summary>
    /// A screen opens through a static <c>Show</c> of one of its bases, which name it as their first type argument, or
    /// through a static method of its own, such as an offer to open.
    /// </summary>
    private static IEnumerable<Type> ScreensOpenedBy(MemberInfo member) => member switch
    {
        MethodInfo { IsStatic: true, IsSpecialName: false, DeclaringType: { } owner } method =>
            owner.IsConstructedGenericType
                ? method.Name.StartsWith("Show", StringComparison.Ordinal) || method.Name == "ReloadAndShow"
                    ? [owner.GetGenericArguments()[0]]
                    : []
                : [owner],
        _ => [],
    };

    private static bool IsScreen(Type type)
    {
        if (type.IsAbstract || type.IsGenericTypeDefinition)
            return false;
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            if (baseType.IsConstructedGenericType && IsScreenBase(baseType.GetGenericTypeDefinition()))
                return true;
        }
        return false;
    }

    private static bool IsScreenBase(Type definition) => definition == typeof(UIScreen<,,>);
}
