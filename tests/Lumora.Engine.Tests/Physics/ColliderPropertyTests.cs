/*
 * Compares physics queries with brute-force answers on random colliders. CsCheck generates
 * recipes; Build restarts the engine and spawns them, and the tests then compare trigger contacts,
 * ray hits and overlaps with checks made directly on the shapes. The last tests use fixed poses
 * with results worked out by hand. Random samples run on one thread, because the engine they
 * restart is shared.
 */
using CsCheck;

namespace Lumora.Engine.Tests;

/// <summary>Holds the fast answers about colliders to slow ones that are plainly right.</summary>
public sealed class ColliderPropertyTests : EngineTest
{
    /// <summary>
    /// Points fill a cube from -1 to 1 on each axis, which the other generators scale into places,
    /// angles and sizes.
    /// </summary>
    private static readonly Gen<Vector3> Unit =
        Gen.Select(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f), (x, y, z) => new Vector3(x, y, z));

    // Some lie one period of the broad phase's table away, where cells share their buckets, and some span all of it.
    private static readonly Gen<Vector3> Place = Gen.Select(Unit, Gen.Int[0, 9],
        (point, far) => point * new Vector3(14f, 3f, 14f) + Vector3.Right * (far == 0 ? 1024f : 0f));

    // Of the teams, 0 is none, and the two others never meet their own members.
    private static readonly Gen<Recipe> Recipes =
        Gen.Select(Gen.Int[0, 2], Place, Unit, Unit, Gen.Bool, Gen.Int[0, 2], Gen.Int[0, 29], Gen.Int[0, 2],
        (kind, place, turn, size, isTrigger, layer, huge, team) => new Recipe(
            kind, place, turn * 180f, (size + new Vector3(1.1f)) * (huge == 0 ? 150f : 2.5f), isTrigger, layer, team));

    [Fact]
    public void TriggersKnowExactlyWhatOverlapsThem() =>
        Gen.Select(Recipes.Array[30], Gen.Select(Gen.Int[0, 29], Place).Array[30]).Sample(
        (recipes, moves) =>
        {
            var colliders = Build(recipes);
            Physics.SetLayersMeet(1, 2, false);
            // One collider moves per tick and all are compared afterwards, so both entering and
            // leaving must be noticed, even by those that stood still.
            foreach (var (index, place) in moves)
            {
                colliders[index].Transform.Position = place;
                Tick();
                foreach (var collider in colliders)
                {
                    // Layers run from 0 to 2, so a sum of 3 means exactly the pair 1 and 2 that
                    // was kept apart above. One trigger of the two is enough for contact.
                    var expected = colliders.Where(other => other != collider && (collider.IsTrigger || other.IsTrigger)
                        && collider.SceneObject.Layer + other.SceneObject.Layer != 3
                        && (collider.Team == 0 || collider.Team != other.Team) && collider.Shape.Overlaps(other.Shape));
                    Assert.True(collider.Require<ContactLog>().Inside.SetEquals(expected));
                }
            }
        },
        iter: 20, threads: 1);

    [Fact]
    public void RaysHitWhatMarchingAlongThemHits() =>
        Gen.Select(Recipes.Array[25], Gen.Select(Place, Place).Array[12], Gen.Bool).Sample(
        (recipes, lines, hitTriggers) =>
        {
            var colliders = Build(recipes);
            List<RayHit> hits = [];
            foreach (var (from, to) in lines)
            {
                var ray = new Ray(from, to - from);
                // The mask 0b011 admits layers 0 and 1, which the check below writes as a layer
                // under 2.
                Physics.RaycastAll(ray, hits, layerMask: 0b011, hitTriggers: hitTriggers);
                foreach (var collider in colliders)
                {
                    // A ray that starts inside a collider does not hit it, hence the demand for a
                    // positive distance at the start.
                    var counts = collider.SceneObject.Layer < 2 && (hitTriggers || !collider.IsTrigger)
                        && collider.Shape.DistanceTo(from) > 0f;
                    // A collider reported twice would throw here; one not reported gives a default
                    // hit without a collider.
                    var hit = hits.SingleOrDefault(hit => hit.Collider == collider);
                    if (hit.Collider is null)
                    {
                        // A miss is right if the collider doesn't count or marching never gets
                        // well inside it.
                        Assert.False(counts && FirstInside(collider.Shape, ray) < float.PositiveInfinity);
                        continue;
                    }

                    // Marching reports a point already 0.01 deep, so the true hit can't lie beyond
                    // it.
                    Assert.True(counts && hit.Distance <= FirstInside(collider.Shape, ray));
                    Assert.Equal(0f, collider.Shape.DistanceTo(hit.Point), 0.01f);
                    // A step of 0.1 along the normal must gain nearly that much distance, which
                    // fails if the normal points inwards or well askew.
                    Assert.True(collider.Shape.DistanceTo(hit.Point + hit.Normal * 0.1f) > 0.08f);
                }

                Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
                Physics.Raycast(ray, out var nearest, 20f, 0b011, hitTriggers);
                // The list is sorted by distance, so its first entry within 20 is the nearest. If
                // there is none, both sides are default.
                Assert.Equal(hits.Find(hit => hit.Distance <= 20f), nearest);
            }
        },
        iter: 30, threads: 1);

    [Fact]
    public void ShapesOverlapWhenProjectingBackAndForthFindsACommonPoint() => Recipes.Array[12].Sample(
        recipes =>
        {
            // Quartering and clamping draws everything within 6 of the origin, even places 1024
            // away, so that many pairs overlap.
            var huddled = recipes.Select(recipe => recipe with { Position = (recipe.Position / 4f).ClampLength(6f) });
            var shapes = Build([.. huddled]).Select(collider => collider.Shape).ToList();
            foreach (var (first, second) in shapes.SelectMany(first => shapes.Select(second => (first, second))))
            {
                var point = first.Center;
                // Projecting in turn onto two convex shapes closes in on a common point if there
                // is one, and otherwise on a point of the first nearest to the second.
                for (var i = 0; i < 200; i++)
                    point = first.ClosestPoint(second.ClosestPoint(point));

                // The projections close in slowly on shapes that barely meet, so only clear cases are judged.
                if (second.DistanceTo(point) is < -0.01f or > 0.15f)
                    Assert.Equal(second.DistanceTo(point) < 0f, first.Overlaps(second));
            }
        },
        iter: 15, threads: 1);

    [Fact]
    public void QueriesAreCurrentRightAfterAParentMoves()
    {
        var parent = new SceneObject("Parent");
        var box = parent.AddChild("Box", Vector3.Forward).Add(new BoxCollider { Size = new Vector3(1f, 2f, 3f) });
        Tick();
        // No tick follows the move, so the queries can't rely on poses taken during the last one.
        parent.Transform.SetPositionAndRotation(new Vector3(50f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        parent.Transform.LocalScale = new Vector3(2f);

        Assert.True(Physics.Raycast(new Ray(new Vector3(52f, 9f, 0f), Vector3.Down), out var hit));
        // The box's centre, one ahead, is doubled and turned to x = 52. Its height of 2 becomes 4,
        // so the top is at 2 and the ray from 9 travels 7.
        Assert.Equal(7f, hit.Distance, 1e-3f);
        // Doubled, the size is (2, 4, 6), and the quarter turn swaps x and z.
        Assert.Equal(0f, Vector3.Distance(new Vector3(6f, 4f, 2f), box.Bounds.Size), 1e-3f);
        // Half of the length of 6 is taken from the centre at 52, which gives 49.
        Assert.Equal(0f, Vector3.Distance(new Vector3(49f, 0f, 0f), box.ClosestPoint(Vector3.Zero)), 1e-3f);
    }

    /// <summary>A capsule laid along its object's z axis turns and stretches with the object as one along y does.</summary>
    [Fact]
    public void ACapsuleLiesAlongTheAxisItIsGiven()
    {
        var lying = Spawn<Collider>(new CapsuleCollider { Radius = 1f, Height = 6f, Axis = Vector3.Forward }, new Vector3(20f, 0f, 0f));
        lying.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        lying.Transform.LocalScale = new Vector3(1f, 1f, 2f);
        Tick();

        // Six long, stretched to twelve, along the world's x once turned; as wide as before.
        Assert.Equal(0f, Vector3.Distance(new Vector3(12f, 2f, 2f), lying.Bounds.Size), 1e-3f);
        // The far tip lies half the stretched length, 6, beyond the centre at 20.
        Assert.Equal(0f, Vector3.Distance(new Vector3(26f, 0f, 0f), lying.ClosestPoint(new Vector3(40f, 0f, 0f))), 1e-3f);
        var upright = Spawn<Collider>(new CapsuleCollider { Radius = 0.5f, Height = 3f }, Vector3.Zero);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, 3f, 1f), upright.Bounds.Size), 1e-3f);

        // Between the object's axes, as the reach of a tree turned its own way lies, it is as long as along one.
        var between = Spawn<Collider>(new CapsuleCollider { Radius = 1f, Height = 6f, Axis = new Vector3(1f, 0f, 1f) }, Vector3.Zero);
        Tick();
        var tip = between.ClosestPoint(new Vector3(10f, 0f, 10f));
        // The axis given has length √2; used without normalizing it, the tip would lie about 4.24
        // away instead of 3.
        Assert.Equal(3f, tip.Length(), 1e-3f);
    }

    /// <summary>
    /// Floats come from 9974 evenly spaced steps with both ends included: 0 gives min and 9973
    /// gives max.
    /// </summary>
    private static Gen<float> Between(float min, float max) =>
        Gen.Int[0, 9973].Select(share => MathX.Lerp(min, max, share / 9973f));

    /// <summary>How far along the ray it first is well inside the shape.</summary>
    private static float FirstInside(ColliderShape shape, Ray ray)
    {
        // Each step is as long as the distance to the shape, which can't jump past it. The minimum
        // of 0.05 keeps the march going at the surface but may skip a thin corner; that gives
        // infinity, which lets both checks on rays pass.
        for (var distance = 0f; distance < 1500f; distance += MathF.Max(shape.DistanceTo(ray.GetPoint(distance)), 0.05f))
        {
            if (shape.DistanceTo(ray.GetPoint(distance)) < -0.01f)
                return distance;
        }

        return float.PositiveInfinity;
    }

    private Collider[] Build(Recipe[] recipes)
    {
        // The restart clears away the previous sample's colliders, which would otherwise turn up
        // in this one's results.
        Restart();
        return [.. recipes.Select(recipe => recipe.Build())];
    }

    private sealed record Recipe(
        int Kind, Vector3 Position, Vector3 Angles, Vector3 Size, bool IsTrigger, int Layer, int Team)
    {
        /// <summary>
        /// Sizes run from 0.25 to 5.25, or 15 to 315 for about one in thirty. A capsule may get a
        /// height below its diameter: X = 5.25 and Y = 0.25 give radius 1.75 and height 0.5.
        /// </summary>
        public Collider Build()
        {
            var collider = Spawn<Collider>(
                Kind switch
                {
                    0 => new SphereCollider { Radius = Size.X / 2f },
                    1 => new CapsuleCollider { Radius = Size.X / 3f, Height = Size.Y * 2f },
                    _ => new BoxCollider { Size = Size },
                },
                Position);
            (collider.IsTrigger, collider.Team, collider.SceneObject.Layer, collider.Transform.EulerAngles) =
                (IsTrigger, Team, Layer, Angles);
            // The log is added to every collider, not just triggers, because the contact test
            // reads it from both sides.
            collider.SceneObject.Add<ContactLog>();
            return collider;
        }
    }
}
