using System.Runtime.CompilerServices;

namespace Lumora.Playtest;

/// <summary>Reloads the island fifty times, and finds no more left behind than after the first few.</summary>
internal sealed class ReloadScenario : Scenario
{
    private const int WarmUps = 3;
    private const int Reloads = 50;

    private readonly List<WeakReference<Component>> _unloaded = [];

    public override string Name => "reloads";

    protected override void Run()
    {
        Dictionary<string, int> before = [];
        Step("start", () => Stage.Play());
        Step("warm up", () => before = ReloadAndCount(WarmUps));
        Step("reload", () =>
        {
            // Chance decides a little of what a level holds, but a leak grows with every reload.
            var grown = ReloadAndCount(Reloads).Where(now => now.Value - before.GetValueOrDefault(now.Key) >= Reloads / 2)
                .ToList();
            Expect(grown is [], $"nothing to pile up, but there are {string.Join(", ", grown)}");
        });
    }

    private Dictionary<string, int> ReloadAndCount(int times)
    {
        for (var i = 0; i < times; i++)
        {
            WatchLevel();
            Stage.GoTo(GameSaveData.LevelName, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
            GameManager.Instance.RunLevel();
            Stage.Wait(0.3f);
        }

        // A component of an unloaded level that survives a collection is held by a subscription or a static list.
        GC.Collect();
        var held = _unloaded.Select(weak => weak.TryGetTarget(out var component) ? component.GetType().Name : null)
            .OfType<string>();
        return new Dictionary<string, int>(held.CountBy(type => $"held {type}"))
        {
            ["components"] = Scenes.FindAll<Component>(includeInactive: true).Count,
            ["routines"] = Routines.RunningCount,
            ["tweens"] = Tween.RunningCount,
        };
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void WatchLevel() => _unloaded.AddRange(Location.Instance.SceneObject.Scene.GetRoots()
        .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
        .Select(component => new WeakReference<Component>(component)));
}
