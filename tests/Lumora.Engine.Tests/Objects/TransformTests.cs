/*
 * Checks how poses pass down a hierarchy and how children are found by path. Most tests share a
 * parent that is shifted, turned and scaled, so a mistake in any of the three shows in the
 * numbers. The others look at stale positions after moves and at allocation during lookups.
 */
namespace Lumora.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// A local point is doubled, turned so that z becomes x, then shifted by 10 along x.
    /// </summary>
    private readonly Transform _parent = new SceneObject("Parent", transform: new Transform
    {
        LocalPosition = new Vector3(10f, 0f, 0f),
        LocalEulerAngles = new Vector3(0f, 90f, 0f),
        LocalScale = new Vector3(2f),
    }).Transform;

    /// <summary>
    /// The child starts at (0, 0, 1). Keeping the world pose leaves it there at scale 1; keeping
    /// the local one doubles it to z = 2, turns that into x = 2 and shifts it to 12, at scale 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1f, 1f)]
    [InlineData(false, 12f, 0f, 2f)]
    public void ReparentingKeepsTheWorldOrTheLocalPose(bool keepWorldPose, float x, float z, float scale)
    {
        var child = new SceneObject("Child").Transform;
        child.Position = Vector3.Forward;

        child.SetParent(_parent, keepWorldPose);

        Assert.Equal(0f, Vector3.Distance(new Vector3(x, 0f, z), child.Position), 1e-4f);
        Assert.Equal(scale, child.WorldScale.X, 1e-5f);
        // The parent cannot go under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(child));
    }

    [Fact]
    public void AGrandchildFollowsAndScaleZeroYieldsNoNaN()
    {
        var grandchild = _parent.SceneObject.AddChild("Child").AddChild("Grandchild", Vector3.Up).Transform;
        Assert.Equal(2f, grandchild.Position.Y, 1e-5f);

        _parent.LocalScale = Vector3.Zero;
        // No local position can reach this point under a scale of zero, so the grandchild stays on
        // its parent.
        grandchild.Position = Vector3.One;
        var adopted = new SceneObject("Adopted").Transform;
        adopted.SetParent(_parent);

        Assert.Equal(_parent.Position, grandchild.Position);
        // Working out the local pose would divide by zero; the result is zero instead of NaN or
        // infinity.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (adopted.LocalPosition, adopted.LocalScale));
        // The rotation survives the zero scale: the parent's 90 degrees still turn forward into x.
        Assert.Equal(1f, grandchild.Forward.X, 1e-5f);
    }

    [Fact]
    public void EveryChildFollowsItsParentWhicheverWasLastRead()
    {
        var root = new SceneObject("Root");
        var (left, up) = (root.AddChild("Left", Vector3.Left).Transform, root.AddChild("Up", Vector3.Up).Transform);
        var tip = up.SceneObject.AddChild("Tip", Vector3.Forward).Transform;
        // This read brings left up to date, while the tip is first read after the root has moved.
        Assert.Equal(Vector3.Left, left.Position);

        root.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        Assert.Equal(new Vector3(5f, 1f, 1f), tip.Position);
        root.Transform.LocalPosition = new Vector3(7f, 0f, 0f);
        // A child added between two moves must take the second one as well, ending at 9 + 1 = 10.
        var late = root.AddChild("Late", Vector3.Right).Transform;
        root.Transform.LocalPosition = new Vector3(9f, 0f, 0f);

        Assert.Equal(
            (new Vector3(8f, 0f, 0f), new Vector3(9f, 1f, 1f), new Vector3(10f, 0f, 0f)),
            (left.Position, tip.Position, late.Position));
    }

    [Fact]
    public void APathFindsTheFirstChildOfEachNameWithoutAllocating()
    {
        var body = _parent.SceneObject.AddChild("Body");
        var head = body.AddChild("Head").Transform;
        // A second child of the same name checks that the earlier one is found.
        body.AddChild("Head");
        var eye = head.SceneObject.AddChild("Eye").Transform;
        // A call before counting keeps whatever the first run allocates out of the measurement.
        _parent.Find("Body/Head/Eye");

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The misses cover a wrong name, a grandchild asked for directly, a step below a leaf and
        // a mere beginning of a name.
        var found = (_parent.Find("Body/Head"), _parent.Find("Body/Head/Eye"), _parent.Find("Body/Nose"), _parent.Find("Head"),
            _parent.Find("Body/Head/Eye/Lid"), _parent.Find("Bod"));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((head, eye, null, null, null, null), found);
    }
}
