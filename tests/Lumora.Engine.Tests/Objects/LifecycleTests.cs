/*
 * Fixes the order in which components receive their hooks, from creation through frames, pausing,
 * loading and quitting. Recorders write each hook into the shared list _calls, and some act inside
 * a hook to provoke awkward moments. AssertCalls compares the whole list and empties it, so each
 * assertion covers only what happened since the last one. Later tests turn to scenes: loading,
 * unloading and the order of searches.
 */
namespace Lumora.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Recorders whose hooks don't matter to a test are given a list of their own instead, which
    /// keeps them out of the comparison.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        // Destruction is asked for in the frame hook, yet Late still follows; Disable and Destroy
        // come after it.
        var recorder = Spawn(new Recorder(_calls, "a") { ActIn = "Frame", Act = self => self.SceneObject.Destroy() });
        AssertCalls("a.Create a.Enable");

        // The second tick would add more calls if the object outlived the first.
        Tick(2);

        AssertCalls("a.Start a.Physics a.Frame a.Late a.Disable a.Destroy");
        Assert.False(recorder.Exists() || recorder.SceneObject.Exists() || recorder.Transform.Exists());
    }

    [Fact]
    public void NothingRunsUnderAnInactiveParentAndADisabledComponentIsOnlyCreated()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var child = parent.AddChild("Child");
        child.Add(new Recorder(_calls, "a"));
        child.Add(new Recorder(_calls, "b") { Enabled = false });
        Tick();
        AssertCalls("");

        // Activation delivers the held-back hooks at once, but b is disabled and so gets Create
        // without Enable.
        parent.SetActive(true);
        AssertCalls("a.Create a.Enable b.Create");

        // Moving under a template makes the child dormant: a is disabled, while b was never
        // enabled and hears nothing.
        child.Transform.SetParent(Scenes.BuildTemplate(() => new SceneObject("Dormant")).Transform);
        Tick();
        AssertCalls("a.Disable");
    }

    /// <summary>
    /// Leaving inside Create skips Enable, and leaving inside Enable is answered by Disable.
    /// Destroy follows only when the object is destroyed, and the later tick must not bring a
    /// Start.
    /// </summary>
    [Theory]
    [InlineData("Create", false, "a.Create")]
    [InlineData("Enable", false, "a.Create a.Enable a.Disable")]
    [InlineData("Create", true, "a.Create a.Destroy")]
    [InlineData("Enable", true, "a.Create a.Enable a.Disable a.Destroy")]
    public void AnObjectMayLeaveInsideItsFirstHooks(string hook, bool destroy, string expected)
    {
        Spawn(new Recorder(_calls, "a")
        {
            ActIn = hook,
            Act = destroy ? self => self.SceneObject.DestroyNow() : self => self.SceneObject.SetActive(false),
        });
        Tick();

        AssertCalls(expected);
    }

    [Fact]
    public void StartRunsOnceAndBeforeAnyFrameHookOfAComponentMadeMidFrame()
    {
        Recorder? late = null;
        // The maker acts every frame, but the assignment only happens while late is null, so one
        // component is made.
        Spawn(new Recorder([], "maker") { ActIn = "Frame", Act = _ => late ??= Spawn(new Recorder(_calls, "a")) });
        Tick();
        // Made during the frame stage, it misses that tick's Physics and Frame, but Start still
        // comes before its first Late.
        AssertCalls("a.Create a.Enable a.Start a.Late");

        late!.Enabled = false;
        late.Enabled = true;
        // With time stopped the physics step is left out while frame hooks go on; enabling again
        // brings no second Start.
        Time.Scale = 0f;
        Tick();
        AssertCalls("a.Disable a.Enable a.Frame a.Late");
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // The failing component is spawned first, so the test shows that a later one still gets
        // its frame.
        Spawn(new Recorder([], "bad") { ActIn = "Frame", Act = _ => throw new InvalidOperationException("boom") });
        Spawn(new Recorder(_calls, "a"));
        Tick();

        ExpectError("boom");
        Assert.Contains("a.Frame", _calls);
    }

    [Fact]
    public void WhileLoadingTheGameRunsOnWithoutTheFocusAndPausesWhenLoadingEnds()
    {
        Spawn(new Recorder(_calls, "a"));
        App.IsLoading = true;
        Tick();
        // Clearing drops Create, Enable and Start, leaving only what happens once focus is lost.
        _calls.Clear();

        App.SetFocused(false);
        Tick();
        Assert.False(App.IsPaused);
        App.IsLoading = false;
        Tick();
        App.SetFocused(true);

        // The single Physics, Frame and Late come from the unfocused tick during loading; the tick
        // after loading ends adds only Pause.
        AssertCalls("a.Physics a.Frame a.Late a.Pause a.Resume");
    }

    [Fact]
    public void LosingFocusPausesAndQuittingTakesEveryoneThroughEachStageInTurn()
    {
        Spawn(new Recorder(_calls, "a"));
        Spawn(new Recorder(_calls, "b"));
        _calls.Clear();

        App.SetFocused(false);
        Tick();
        App.SetFocused(true);
        // The tick between the two focus changes leaves no entry, because a paused game runs no
        // hooks.
        AssertCalls("a.Pause b.Pause a.Resume b.Resume");

        Restart();
        // Each stage reaches both components before the next begins, so in OnDisable another
        // component has not been destroyed yet.
        AssertCalls("a.Pause b.Pause a.Quit b.Quit a.Disable b.Disable a.Destroy b.Destroy");
        Assert.Null(Scenes.Find<Recorder>(includeInactive: true));
    }

    [Fact]
    public void AScenesComponentsAreAllFindableBeforeTheFirstIsCreatedAndEnabledBeforeTheCallback()
    {
        Scenes.Register("Level", () =>
        {
            Spawn(new Recorder(_calls, "a")
            {
                ActIn = "Create",
                Act = _ =>
                _calls.Add($"sees-{Scenes.FindAll<Recorder>().Count}")
            });
            Spawn(new Recorder(_calls, "b"));
            _calls.Add("built");
        });

        var load = Scenes.LoadAsync("Level");
        load.Completed += _ => _calls.Add("loaded");
        // Starting the load builds nothing yet; the work happens while Await runs.
        AssertCalls("");
        Await(load.Task);

        // "built" precedes the first Create, and a already finds both recorders. Only the
        // beginning is compared, since frame hooks may follow before the wait ends.
        Assert.StartsWith("built a.Create sees-2 a.Enable b.Create b.Enable loaded", string.Join(' ', _calls));
    }

    [Fact]
    public void ASceneLoadsTwiceAndUnloadsAloneSparingWhatIsKept()
    {
        Scenes.Register("Level", () => Array.ForEach(["One", "Two"], name => _ = new SceneObject(name)));
        var (first, second) = (Scenes.Load("Level"), Scenes.Load("Level"));
        var roots = second.GetRoots();
        roots[0].KeepAcrossLoads();
        // New objects join the active scene, so "Added" belongs to the second one and goes with
        // it.
        Scenes.Active = second;
        var added = new SceneObject("Added");

        Await(Scenes.UnloadAsync(second).Task);

        // Only the root marked to be kept survives the unloading.
        Assert.Equal([true, false, false], [roots[0].Exists(), roots[1].Exists(), added.Exists()]);
        Assert.Equal(["One", "Two"], first.GetRoots().Select(root => root.Name));
        // Unloading the active scene hands that role to the remaining one.
        Assert.Same(first, Scenes.Active);
        Assert.Throws<UnknownKeyException>(() => Await(Scenes.LoadAsync("Nowhere").Task));
    }

    [Fact]
    public void SearchesKeepTheirOrderAndSkipInactiveObjectsUnlessAsked()
    {
        var root = new SceneObject("Root");
        var found = Enumerable.Range(0, 4).Select(i => root.AddChild($"{i}").Add(new Recorder([], ""))).ToArray();
        Scenes.BuildTemplate(() => Spawn(new Recorder([], "template")));
        found[0].SceneObject.DestroyNow();
        found[1].SceneObject.SetActive(false);
        found[3].Transform.SetAsFirstSibling();

        // Moved to the front, 3 comes before 2: searching below an object follows sibling order.
        Assert.Equal([found[3], found[2]], root.GetAllInChildren<Recorder>());
        // The search over scenes ignores the move and keeps the order of creation; asking for
        // inactive ones brings back 1 but not the template's recorder.
        Assert.Equal([found[1], found[2], found[3]], Scenes.FindAll<Recorder>(includeInactive: true));
        Assert.Same(found[2], Scenes.Find<Recorder>());
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
