/*
 * Checks the camera's conversions between world and screen, the order in which cameras draw, and
 * the hooks that tell a renderer it is seen. The conversions are held against a separate
 * calculation from the view and projection matrices. Drawing order is written down by hooks around
 * each camera's render, and visibility by a component that adds a mark for each change.
 */
namespace Lumora.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsAgreeWithEachOtherAndWithTheProjection(bool orthographic)
    {
        var camera = Spawn(new Camera { IsOrthographic = orthographic }, new Vector3(3f, 18f, -15f));
        (camera.Transform.EulerAngles, camera.Transform.LocalScale) = (new Vector3(50f, 20f, 0f), new Vector3(2f));
        // Goes 1 right, 2 up and 24 ahead along the camera's axes. Directions leave out the scale
        // of 2, so the depth must come out as 24 and not 48.
        var point = camera.Transform.Position + camera.Transform.TransformDirection(new Vector3(1f, 2f, 24f));

        var pixel = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenPointToRay(pixel.XY);

        Assert.True(pixel is { X: > 270f, Y: > 480f });
        Assert.Equal(24f, pixel.Z, 1e-3f);
        // Dividing by W gives -1 to 1 across the view. Adding one and halving makes that 0 to 1,
        // which times the screen's size is the pixel, with y counted upwards.
        Assert.InRange(Vector2.Distance(pixel.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2f * Screen.Size), 0f, 0.01f);
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)), 0f, 1e-3f);
        // The ray must pass through the point at the point's own distance from its origin, in both
        // kinds of projection.
        Assert.InRange(Vector3.Distance(point, ray.GetPoint(Vector3.Distance(ray.Origin, point))), 0f, 1e-3f);
    }

    [Fact]
    public void CamerasDrawInOrderWithTexturesFirstAndADisabledOneOnlyWhenAsked()
    {
        var drawn = new List<string>();
        Watch("ui", new Camera { Order = 1f });
        Watch("world", new Camera());
        // Has the highest order but draws into a texture, so it must still come before the others.
        Watch("gift", new Camera { Order = 5f, Target = new RenderTexture(4, 4) });
        var once = Watch("once", new Camera { Enabled = false });

        Graphics.DrawFrame();
        once.Render();

        // A closing mark right behind its opening one shows that no camera draws in the midst of
        // another.
        Assert.Equal("<gift gift> <world world> <ui ui> <once once>", string.Join(' ', drawn));

        Camera Watch(string name, Camera camera)
        {
            camera.BeforeRender += () => drawn.Add($"<{name}");
            camera.AfterRender += () => drawn.Add($"{name}>");
            return Spawn(camera);
        }
    }

    [Fact]
    public void VisibilityHooksComeWithTheTickAndNeedNoDrawing()
    {
        var camera = Spawn(new Camera());
        var renderer = Spawn(new MeshRenderer(Shapes.Cube()), Vector3.Back * 5f);
        var watcher = renderer.SceneObject.Add(new Watcher());
        // One step for each bar in the expected text: behind the camera, in front of it, switched
        // off, switched on, and its layer 0 masked out.
        Action[] changes =
        [
            () => { },
            () => renderer.Transform.Position = Vector3.Forward * 5f,
            () => renderer.Enabled = false,
            () => renderer.Enabled = true,
            () => camera.CullingMask = ~1,
        ];

        foreach (var change in changes)
        {
            change();
            // No frame is drawn anywhere in this test, so the marks can only come from ticks.
            Tick(2);
            watcher.Heard += "|";
        }

        Assert.Equal("|+|-|+|-|", watcher.Heard);
    }

    private sealed class Watcher : Component
    {
        public string Heard = "";

        protected override void OnBecameVisible() => Heard += "+";

        protected override void OnBecameInvisible() => Heard += "-";
    }
}
