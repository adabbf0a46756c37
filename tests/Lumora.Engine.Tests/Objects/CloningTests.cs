using System.Runtime.CompilerServices;

namespace Lumora.Engine.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void ACloneCopiesMarkedStateDeeplyRemapsInnerReferencesAndKeepsOuterOnes()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Scenes.BuildTemplate(() =>
        {
            var root = new SceneObject("Turret") { Layer = 3 };
            var barrel = root.AddChild("Barrel", Vector3.Up).Transform;
            barrel.SceneObject.SetActive(false);
            return root.Add(new Turret
            {
                Barrel = barrel,
                Mounts = [new Mount(barrel), new Mount(outside)],
                ByName = new() { ["barrel"] = (barrel, 2) },
                Aim = () => barrel,
                Shots = 5,
            });
        });

        var clone = template.Clone(new Vector3(1f, 2f, 3f), Quaternion.Identity, outside);

        var twin = clone.Transform.Children.Single();
        Assert.All([clone.Barrel, clone.Mounts[0].At, clone.ByName["barrel"].Item1, clone.Aim!()], found =>
            Assert.Same(twin, found));
        Assert.Same(outside, clone.Mounts[1].At);
        Assert.Same(template.Barrel, template.Mounts[0].At);
        Assert.Same(template.Recoil, clone.Recoil);
        Assert.Equal((0, 3, false, Vector3.Up),
            (clone.Shots, clone.SceneObject.Layer, twin.SceneObject.IsActiveSelf, twin.LocalPosition));
        Assert.Equal(new Vector3(1f, 2f, 3f), clone.CreatedAt);
        Assert.Null(template.CreatedAt);
    }

    [Fact]
    public void ATemplateLastsAsLongAsSomethingRefersToItAndOnlyItsClonesAreFound()
    {
        var kept = Scenes.BuildTemplate(() =>
        {
            var root = new SceneObject("Kept");
            return root.Add(new Turret { Barrel = root.Transform });
        });
        var dropped = TemplateNothingRefersTo();
        GC.Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.Null(Scenes.Find<Turret>(includeInactive: true));
        var clone = kept.Clone();
        Assert.Same(clone, Scenes.Find<Turret>());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> TemplateNothingRefersTo() =>
        new(Scenes.BuildTemplate(() => new SceneObject("Dropped")));

    private sealed record Mount(Transform At);

    private sealed class Turret : Component
    {
        [Serialized] public required Transform Barrel;
        [Serialized] public List<Mount> Mounts = [];
        [Serialized] public Dictionary<string, (Transform, int)> ByName = [];
        [Serialized] public Func<Transform>? Aim;
        public int Shots;
        public Vector3? CreatedAt;

        [Serialized] public Curve Recoil { get; } = Curve.Constant(1f);

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
