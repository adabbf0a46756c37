/*
 * Checks that a singleton lookup lets go of a manager whose scene was unloaded and then finds the
 * next scene's manager.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Game.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void AManagerOfALevelThatWentIsNeitherFoundNorKeptAndTheNextLevelsIsFound()
    {
        var gone = LoadAndLeave();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _));
        Assert.Null(Manager.NullableInstance);
        var next = Scenes.Load("Next", () => new SceneObject("Manager").Add<Manager>());
        Assert.Same(next.GetRoots()[0].Get<Manager>(), Manager.Instance);
    }

    /// <summary>
    /// Inlining could leave a strong reference in the caller's frame, and the manager would then
    /// survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Manager> LoadAndLeave()
    {
        var level = Scenes.Load("Level", () => new SceneObject("Manager").Add<Manager>());
        var manager = Manager.Instance;
        Scenes.Unload(level);
        return new WeakReference<Manager>(manager);
    }

    private sealed class Manager : Singleton<Manager>;
}
