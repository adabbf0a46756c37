/*
 * Checks what a clone takes from its template and how long a template lives. The first test builds
 * a turret whose fields reach its barrel by many routes, clones it repeatedly and compares each
 * clone with the template. The second checks that templates stay out of searches and can be
 * garbage collected. Turret carries both marked and unmarked state, so that copying and leaving
 * out can be told apart.
 */
using System.Runtime.CompilerServices;

namespace Lumora.Engine.Tests;

public sealed class CloningTests : EngineTest
{
    // A type that is cloned often has its copying compiled, and its clones come out as the first ones did.
    [Fact]
    public void ACloneCopiesMarkedStateDeeplyRemapsInnerReferencesAndKeepsOuterOnes()
    {
        var outside = new SceneObject("Outside").Transform;
        var template = Scenes.BuildTemplate(() =>
        {
            var root = new SceneObject("Turret") { Layer = 3 };
            var barrel = root.AddChild("Barrel", Vector3.Up).Transform;
            // Switching the barrel off gives the clone a state other than the default to
            // reproduce.
            barrel.SceneObject.SetActive(false);
            return root.Add(new Turret
            {
                Barrel = barrel,
                Mounts = [new Mount(barrel), new Mount(outside)],
                ByName = new() { ["barrel"] = (barrel, 2) },
                Aim = () => barrel,
                Shots = 5,
                Spread = 0.25f,
                Offset = Vector3.Right,
                Pin = (barrel, 7),
                Salvo = new Salvo(barrel, 3),
                Rounds = 12,
            });
        });

        for (var i = 0; i < 20; i++)
        {
            var clone = template.Clone(new Vector3(1f, 2f, 3f), Quaternion.Identity, outside);

            var twin = clone.Transform.Children.Single();
            // Every route must end at the clone's own child: a field, a list of records, a tuple
            // in a dictionary, a delegate's captured variable, a tuple and a nullable struct.
            Assert.All([clone.Barrel, clone.Mounts[0].At, clone.ByName["barrel"].Item1, clone.Aim!(), clone.Pin.Item1,
                clone.Salvo!.Value.At], found => Assert.Same(twin, found));
            // The outside transform is not part of the template, so the reference is kept rather
            // than remapped.
            Assert.Same(outside, clone.Mounts[1].At);
            // Remapping must happen on copies; changing a shared Mount would redirect the template
            // too.
            Assert.Same(template.Barrel, template.Mounts[0].At);
            Assert.Same(template.Recoil, clone.Recoil);
            // Shots is not marked, so the template's 5 is not carried over and the clone starts at
            // 0.
            Assert.Equal((0, 3, false, Vector3.Up),
                (clone.Shots, clone.SceneObject.Layer, twin.SceneObject.IsActiveSelf, twin.LocalPosition));
            Assert.Equal((0.25f, Vector3.Right, 7, 3, 12),
                (clone.Spread, clone.Offset, clone.Pin.Item2, clone.Salvo.Value.Shells, clone.Rounds));
            // OnCreate saw the requested position, so the clone is placed before its hooks run.
            Assert.Equal(new Vector3(1f, 2f, 3f), clone.CreatedAt);
        }

        // The template itself never gets OnCreate.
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
        // Only a weak reference comes back, so nothing here keeps the template alive through the
        // collection.
        var dropped = TemplateNothingRefersTo();
        GC.Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.Null(Scenes.Find<Turret>(includeInactive: true));
        // Using the first template after the collection keeps it reachable until then.
        var clone = kept.Clone();
        Assert.Same(clone, Scenes.Find<Turret>());
    }

    /// <summary>
    /// Inlined, the new object could linger in the caller's frame and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> TemplateNothingRefersTo() =>
        new(Scenes.BuildTemplate(() => new SceneObject("Dropped")));

    /// <summary>
    /// Being a class, a Mount has to be copied itself before its At can be remapped.
    /// </summary>
    private sealed record Mount(Transform At);

    private readonly record struct Salvo(Transform At, int Shells);

    private sealed class Turret : Component
    {
        [Serialized] public required Transform Barrel;
        [Serialized] public List<Mount> Mounts = [];
        [Serialized] public Dictionary<string, (Transform, int)> ByName = [];
        [Serialized] public Func<Transform>? Aim;
        [Serialized] public float Spread;
        [Serialized] public Vector3? Offset;
        [Serialized] public (Transform, int) Pin;
        [Serialized] public Salvo? Salvo;
        public int Shots;
        public Vector3? CreatedAt;

        [Serialized] public int Rounds { get; init; }

        /// <summary>
        /// Without a setter the clone still ends up with the template's very instance, not with the
        /// curve its own initializer makes.
        /// </summary>
        [Serialized] public Curve Recoil { get; } = Curve.Constant(1f);

        protected override void OnCreate() => CreatedAt = Transform.Position;
    }
}
