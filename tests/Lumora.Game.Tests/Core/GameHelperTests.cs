/*
 * Checks small gameplay helpers by calling them on plain values or on objects spawned into the
 * test engine. Tests that involve spawned components advance frames with Tick before reading the
 * result, because the work happens during a frame and not inside the call that asks for it. The
 * toolkit content registered through the base constructor is available to each test.
 */
namespace Lumora.Game.Tests;

public sealed class GameHelperTests() : EngineTest(ToolkitContent.Register)
{
    private sealed class Item : Component;

    private sealed class ItemList : TemplateList<Item>;

    /// <summary>
    /// The exponent is the step divided by ten, rounded down: 25 gives 10^2 and 89 gives 10^8,
    /// while 500 stops at 10^9, which still fits an int.
    /// </summary>
    [Fact]
    public void Transfers_grow_tenfold_every_ten_steps_up_to_a_cap() => Assert.Equal(
        [1, 10, 100, 100_000_000, 1_000_000_000], new[] { 9, 10, 25, 89, 500 }.Select(Helpers.TransferResourceIncrement));

    [Fact]
    public void Equal_weights_count_once()
    {
        // A and B share weight 1, which enters the total once: 1 + 2 = 3. C therefore gets 2/3 of
        // 6000, about 4000, and A and B split the other 2000. Summing per element would give C
        // just 3000.
        var picks = Enumerable.Range(0, 6000).CountBy(_ => "ABC".RandomElementByWeight(c => c == 'C' ? 2f : 1f)).ToDictionary();

        Assert.InRange(picks['C'], 3800, 4200);
        Assert.InRange(picks['A'], 850, 1150);
    }

    [Theory]
    [InlineData(59, "00:59", "00:59")]
    [InlineData(3599, "59:59", "59:59")]
    [InlineData(3600, "01:00:00", "01:00:00")]
    [InlineData(8 * 3600 - 3, "07:59:57", "07:59:57")]
    [InlineData(26 * 3600 + 305, "26:05:05", "01D 02H")]
    public void Timers_show_their_largest_units(int seconds, string text, string longText)
    {
        var label = UiRect.Create("Timer").Add(new TextLabel());

        label.SetTimerText(TimeSpan.FromSeconds(seconds));
        var shown = label.Text;
        label.SetLongTimerText(TimeSpan.FromSeconds(seconds));

        Assert.Equal((text, longText), (shown, label.Text));
    }

    [Fact]
    public void A_target_behind_another_is_not_visible()
    {
        var eye = new SceneObject("Eye").Transform;
        var targets =
            new[] { 6f, 3f, -5f }.Select(z => Spawn(new BoxCollider { Center = Vector3.Up }, new Vector3(0f, 0f, z))).ToArray();
        Tick();

        // The box at z = 3 hides the one at z = 6. The one at z = -5 counts although it lies
        // behind the eye, so facing plays no part.
        Assert.Equal(targets[1..], eye.GetVisible(targets));
        Assert.Same(targets[1], eye.GetNearest(targets));
    }

    [Fact]
    public void A_removed_outline_can_be_put_back()
    {
        Renderer[] renderers = [Spawn(new MeshRenderer(new Mesh(), WorldMaterials.Toon, WorldMaterials.Stroke))];

        renderers.RemoveRendererStrokes();
        // Removal leaves a transparent material in the stroke's slot, and the later replacement
        // finds that slot again.
        Assert.Equal([WorldMaterials.Toon, StrokeMaterial.Transparent], renderers[0].Materials);
        renderers.ReplaceRendererStrokes(StrokeMaterial.Object);
        Assert.Equal([WorldMaterials.Toon, WorldMaterials.Stroke], renderers[0].Materials);
    }

    [Fact]
    public void Delayed_calls_wait_their_time_unless_killed()
    {
        var (owner, calls) = (Spawn(new Item()), "");
        owner.Delayed(() => calls += "now ", 0f);
        owner.DelayedFrames(() => calls += "frames", 2);
        var killed = owner.Delayed(() => calls += "killed", 0.01f);
        // Killed before the first tick, so its 0.01 s can't have run out yet.
        Assert.True(owner.TryKillRoutine(ref killed));

        Tick();
        Assert.Equal("now ", calls);
        Tick();
        Assert.Equal("now frames", calls);
    }

    [Fact]
    public void A_template_list_reuses_its_first_elements()
    {
        var list = Spawn(new ItemList { _source = Spawn(new Item()) });
        list.Init(5);
        var first = list.Take(3).ToList();

        list.Init(3);
        Tick();

        Assert.Equal(first, list);
        Assert.Equal(3, list.Transform.Children.Count);
    }

    [Fact]
    public void An_aligner_centres_its_clones()
    {
        var aligner =
            Spawn(new Aligner { _itemTemplate = new SceneObject("Post").Transform, _multiplications = 3, _margin = 2f });

        Tick();

        // Clone i sits at (i - 1) * 2, so the row of three is centred on the parent.
        Assert.Equal([-2f, 0f, 2f], aligner.Transform.Children.Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void A_freezer_keeps_its_children_in_place()
    {
        var parent = Spawn(new ChildrenTransformFreezer()).Transform;
        var child = parent.SceneObject.AddChild("Child", Vector3.One).Transform;

        parent.SetPositionAndRotation(new Vector3(4f, 0f, 1f), Quaternion.Euler(0f, 70f, 0f));
        parent.LocalScale = new Vector3(2f);
        Tick(2);

        // Both distances are non-negative, so one sum near zero proves that position and world
        // scale were each kept.
        Assert.Equal(0f, Vector3.Distance(Vector3.One, child.Position) + Vector3.Distance(Vector3.One, child.WorldScale), 0.001f);
    }
}
