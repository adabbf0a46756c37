/*
 * Builds a small scene for each step, draws it and compares chosen pixels with colours worked out
 * from the geometry. Most steps go the same way: StartWithCamera empties the stage and aims a
 * camera at the origin, Place adds objects, and Shown reads the pixel where a world point lands.
 * The texture steps read a render target back instead, and the last one reads the window itself.
 * Without a window the colour checks pass whatever was drawn, so a step then mainly shows that its
 * drawing calls run.
 */
namespace Lumora.Playtest;

/// <summary>Draws small known scenes and, in a window, checks the pixels, which no headless test can.</summary>
internal sealed class DrawingScenario : Scenario
{
    /// <summary>
    /// Background of each camera made by StartWithCamera, so a point that nothing covers should
    /// show this colour.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x3080F0);

    public override string Name => "drawing";

    protected override void Run()
    {
        Step("every registered shader compiles", DrawEveryShader);
        Step("light, shadow, outline and fog", DrawLitScene);
        Step("a moving shadow over those kept from frame to frame", DrawMovingShadow);
        Step("sorting orders", DrawLayers);
        Step("the hero seen through a wall", DrawHeroBehindAWall);
        Step("views over views, with and without depth", DrawViewsOverViews);
        Step("render textures", DrawIntoTextures);
        Step("fog blots laid over one another as the hero walks", StampFogBlots);
        Step("a finished page kept on the device alone", DrawAFinishedPage);
        Step("each frame shown, once the next one draws or when asked", ShowFrames);
    }

    /// <summary>
    /// Builds a unit cube around the origin from six copies of one square, so a scale given to
    /// Place is also the size in world units.
    /// </summary>
    private static Mesh Cube(Color color)
    {
        var (face, cube) = (new Mesh(), new Mesh());
        face.AddRect(new Rect(-0.5f, -0.5f, 1f, 1f), default, color);
        var outwards = Matrix4x4.CreateTranslation(0f, 0f, -0.5f);
        // The translation comes first in the product, so the square is pushed out to z = -0.5 and
        // then turned about the cube's centre: a half turn takes it to z = 0.5. The other order
        // would turn it in place and push all six to the same side. Four turns about the y axis
        // give the sides, and two about the x axis the top and bottom.
        foreach (var (x, y) in new (float, float)[] { (0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0) })
            cube.Append(face, outwards * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, 0f)));
        return cube;
    }

    /// <summary>
    /// Puts the component on a new object of its own and returns it, so that callers can keep it or
    /// go on to its SceneObject.
    /// </summary>
    private static T Place<T>(T component, Vector3 position, Vector3? scale = null) where T : Component =>
        new SceneObject(typeof(T).Name, transform: new Transform { LocalPosition = position, LocalScale = scale ?? Vector3.One })
            .Add(component);

    /// <summary>
    /// Takes a new screenshot at each call, so a change to the scene between two calls shows in the
    /// second. Many points of one picture are better read from a single screenshot, as
    /// DrawHeroBehindAWall does.
    /// </summary>
    private static Color Shown(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        return Graphics.Screenshot().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// The distance is taken over all four channels from 0 to 1: one channel off by 7 of 255
    /// (0.027) passes, and one off by 8 (0.031) fails.
    /// </summary>
    private void ExpectColor(Color expected, Color actual, string what) => Expect(
        !Stage.HasWindow || Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f,
        $"{what} to be #{expected.ToHex(true)}, but it is #{actual.ToHex(true)}");

    /// <summary>
    /// The camera looks at the origin, so the position must not be the origin itself.
    /// </summary>
    private Camera StartWithCamera(Vector3 position)
    {
        Stage.StartEmpty();
        var camera = Place(new Camera { Background = Sky }, position);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    private void DrawEveryShader()
    {
        StartWithCamera(new Vector3(0f, 5f, -5f));
        // One cube for each shader, all in the same place and drawn in one frame; no pixel is
        // checked, only that the drawing goes through.
        foreach (var shader in Shader.All)
            Place(new MeshRenderer(Cube(Color.White), new Material(shader)), Vector3.Zero);
        Stage.Draw();
    }

    private void DrawLitScene()
    {
        var camera = StartWithCamera(new Vector3(0f, 9f, -8f));
        var toon = new Material(Shader.Toon);
        var stroke = new Material(Shader.Outline) { Color = Color.Blue };
        stroke.Values.Set("_Width", 0.3f);
        // A cube one unit high with its centre at -0.5 has its top at y = 0, so points with y = 0
        // lie on the ground, which reaches 4 each way.
        Place(new MeshRenderer(Cube(Color.White), toon), new Vector3(0f, -0.5f, 0f), new Vector3(8f, 1f, 8f));
        // The negative x scale mirrors the block and so reverses the winding of its triangles; a
        // renderer that did not allow for it would cull the outer faces and show the inner ones.
        var block = Place(new MeshRenderer(Cube(Color.Red), toon, stroke), new Vector3(0f, 3f, 0f), new Vector3(-1f, 1f, 1f));
        // Light moves 0.5 along x for each unit it falls. The block spans y from 2.5 to 3.5 and x
        // from -0.5 to 0.5, so its shadow lies on the ground from x = 0.75 to 2.25.
        Lighting.SunDirection = new Vector3(0.5f, -1f, 0f);
        Shot("lit");

        // The second point is the middle of that shadow, and the first lies as far out on the
        // sunny side.
        var (sunny, shaded) = (Shown(camera, new Vector3(-1.5f, 0f, 0f)), Shown(camera, new Vector3(1.5f, 0f, 0f)));
        Expect(!Stage.HasWindow || shaded.R < sunny.R - 0.2f && shaded.B > shaded.R, "a cool shadow away from the sun");
        ExpectColor(Color.Red, Shown(camera, new Vector3(0f, 3.5f, 0f)), "the top of a mirrored block");
        // The block ends at x = 0.5, so 0.6 is just outside it and within the outline's width of
        // 0.3.
        ExpectColor(Color.Blue, Shown(camera, new Vector3(0.6f, 3.5f, 0f)), "its outline");
        // The ground ends at z = 4, so the line of sight to z = 9 passes over its far edge.
        ExpectColor(Sky, Shown(camera, new Vector3(3f, 0f, 9f)), "the sky");

        // Overrides only the first of the block's two materials, the toon one; at a lerp value of
        // 1 the red is wholly replaced.
        block.OverridesOf(0).Set("_ColorToLerp", Color.Green).Set("_LerpValue", 1f);
        ExpectColor(Color.Green, Shown(camera, new Vector3(0f, 3.5f, 0f)), "a flashing block");
        (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Color.Yellow, 1f, 2f);
        // The camera is about 12 from the origin and the fog is full at 2, so nothing of the
        // ground's own colour may remain.
        ExpectColor(Color.Yellow, Shown(camera, Vector3.Zero), "the ground in thick fog");
    }

    /// <summary>
    /// A frame's shadow map starts from the one of the casters that stand still: a moving block's shadow goes with it, and leaves
    /// no trace where it was, while the still block's stays.
    /// </summary>
    private void DrawMovingShadow()
    {
        var camera = StartWithCamera(new Vector3(0f, 9f, -8f));
        var toon = new Material(Shader.Toon);
        Place(new MeshRenderer(Cube(Color.White), toon), new Vector3(0f, -0.5f, 0f), new Vector3(8f, 1f, 8f));
        Place(new MeshRenderer(Cube(Color.White), toon), new Vector3(-2f, 1f, 0f), new Vector3(1f, 2f, 1f));
        var moving = Place(new MeshRenderer(Cube(Color.White), toon), new Vector3(2f, 1f, -2f), new Vector3(1f, 2f, 1f));
        Lighting.SunDirection = new Vector3(0.5f, -1f, 0f);
        // A second's worth of ticks without movement, so that both blocks have come to count as
        // standing still before one of them moves.
        for (var i = 0; i < Time.TicksPerSecond; i++)
        {
            Stage.Tick();
            Stage.Draw();
        }

        // Eight steps of 0.5 carry the block from z = -2 to z = 2, with a frame drawn at each, so
        // a shadow left behind at any of them would have been kept.
        for (var step = 1; step <= 8; step++)
        {
            moving.Transform.LocalPosition = new Vector3(2f, 1f, -2f + step * 0.5f);
            Stage.Tick();
            Stage.Draw();
        }

        // Clear of both blocks' shadows at all times, so it serves as the measure of sunlit
        // ground.
        var sunny = Shown(camera, new Vector3(0.5f, 0f, -3f));
        // The blocks are 2 high, so the shadow of their tops falls 1 further along x: the still
        // block at x = -2 shades x = -1, and the moving one at x = 2 shades x = 3. The sun has no
        // z part, so each shadow keeps its block's z.
        foreach (var (point, isShaded, what) in new[]
        {
            (new Vector3(-1f, 0f, 0f), true, "the still block's shadow"),
            (new Vector3(3f, 0f, 2f), true, "the moving block's shadow"),
            (new Vector3(3f, 0f, -2f), false, "the ground where the moving block's shadow was"),
        })
        {
            var shown = Shown(camera, point);
            // Compares in both directions, so a missing shadow fails as surely as one left behind.
            Expect(!Stage.HasWindow || (shown.R < sunny.R - 0.2f) == isShaded, $"{what} to be {(isShaded ? "shaded" : "in the sun")}");
        }
    }

    /// <summary>
    /// Sorting order must win over depth: the clear sprite at z = 0 lies inside the cube, whose
    /// front is at z = -1, and is still expected on top of it.
    /// </summary>
    private void DrawLayers()
    {
        var camera = StartWithCamera(new Vector3(0f, 0f, -10f));
        camera.IsOrthographic = true;
        var (sprite, flat, glass) = (new Sprite(Texture.White), new Material(Shader.UI), Color.Blue with { A = 0.5f });
        Place(new SpriteRenderer { Sprite = sprite, Size = new(4f), Color = Color.Red, Material = flat }, Vector3.Back);
        Place(new MeshRenderer(Cube(Color.Green), new Material(Shader.Unlit)) { SortingOrder = 1 }, default, new Vector3(2f));
        Place(new SpriteRenderer { Sprite = sprite, Size = new(1f), Color = glass, Material = flat, SortingOrder = 2 }, default);
        // The half widths are 2 for the red sprite, 1 for the cube and 0.5 for the clear sprite,
        // so x = 1.5 meets only the first, 0.75 the first two and 0 all three.
        ExpectColor(Color.Red, Shown(camera, Vector3.Right * 1.5f), "the lowest layer");
        ExpectColor(Color.Green, Shown(camera, Vector3.Right * 0.75f), "the mesh over it");
        // Half blue over opaque green gives (0, 0.5, 0.5); red must not come through, as the cube
        // hides it.
        ExpectColor(new Color(0f, 0.5f, 0.5f), Shown(camera, Vector3.Zero), "the half-clear layer over both");
    }

    /// <summary>
    /// Where a wall covers him, the hero's silhouette takes three pixels in four, so that he reads at a glance behind a tree's
    /// crown, and leaves the fourth to the wall, so that he is still seen as behind it rather than on it.
    /// </summary>
    private void DrawHeroBehindAWall()
    {
        var camera = StartWithCamera(new Vector3(0f, 0f, -10f));
        Place(new MeshRenderer(Cube(Color.Green), new Material(Shader.Unlit)), Vector3.Zero, new Vector3(4f, 4f, 0.2f));
        // Stands behind the wall as seen from the camera, and is narrower than the wall, so the
        // whole of it is covered.
        Place(new MeshRenderer(Cube(Color.Red), WorldMaterials.Covered), Vector3.Forward * 3f, new Vector3(1.5f));
        Stage.Draw();
        var (picture, middle) = (Graphics.Screenshot(), camera.WorldToScreenPoint(Vector3.Zero));
        var wall = 0;
        // Counts the wall's pixels in a 4 by 4 square at the middle of the picture; one in four of
        // 16 is 4.
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                var shown = picture.GetPixel((int)middle.X + x, (int)middle.Y + y).ToVector();
                wall += Vector4.Distance(shown, Color.Green.ToVector()) < 0.03f ? 1 : 0;
            }
        }

        Expect(!Stage.HasWindow || wall == 4, $"the wall to show in 4 of 16 pixels of the hero behind it, but it shows in {wall}");
    }

    /// <summary>
    /// A view that uses no depth leaves its clear to the next one that does, which must still find nothing nearer than it: here
    /// a red block behind where the first view's green one stood.
    /// </summary>
    private void DrawViewsOverViews()
    {
        var world = StartWithCamera(new Vector3(0f, 0f, -10f));
        Place(new MeshRenderer(Cube(Color.Green), new Material(Shader.Unlit)), Vector3.Zero, new Vector3(4f));
        var (flat, sprite) = (new Material(Shader.UI), new Sprite(Texture.White));
        // Any two distinct layers would do, as long as the world camera's mask leaves both out, so
        // that each object is drawn by its own view alone.
        var (flatLayer, lateLayer) = (5, 6);
        Place(new SpriteRenderer { Sprite = sprite, Size = new(1f), Color = Color.Blue, Material = flat }, new Vector3(-1.5f, 0f, 0f))
            .SceneObject.Layer = flatLayer;
        Place(new MeshRenderer(Cube(Color.Red), new Material(Shader.Unlit)), new Vector3(1f, 0f, 5f), new Vector3(2f))
            .SceneObject.Layer = lateLayer;
        world.CullingMask = ~(1 << flatLayer | 1 << lateLayer);
        // Only the flat view asks for a depth clear, and the late view, which draws after it,
        // clears nothing. The red block starts at z = 4, behind the green one's front at z = -2,
        // so it shows only if that clear has really been carried out by then.
        foreach (var (layer, order, clear) in new[] { (flatLayer, 1f, ClearMode.Depth), (lateLayer, 2f, ClearMode.Nothing) })
        {
            var view = Place(new Camera { CullingMask = 1 << layer, Order = order, Clear = clear }, world.Transform.Position);
            view.Transform.LookAt(Vector3.Zero);
        }

        ExpectColor(Color.Blue, Shown(world, new Vector3(-1.5f, 0f, 0f)), "the flat view's sprite");
        ExpectColor(Color.Red, Shown(world, new Vector3(1f, 0f, 0f)), "the late view's block over the first view's");
        // Neither later view covers this point, so it shows that they left the first view's
        // colours alone.
        ExpectColor(Color.Green, Shown(world, new Vector3(-0.5f, -1.5f, 0f)), "the first view's block");
    }

    private void DrawIntoTextures()
    {
        // Disabled so that it draws only when Render is called below, once its target is set and
        // the cube placed.
        var camera = StartWithCamera(new Vector3(0f, 0f, -10f));
        (camera.IsOrthographic, camera.Enabled, camera.Background) = (true, false, Color.Clear);
        camera.Target = RenderTexture.Rent(64, 64, hasDepth: true, samples: 2);
        // Covers 0 to 5 in both x and y, so its lower left corner is at the picture's centre and
        // it fills only the upper right quarter.
        Place(new MeshRenderer(Cube(Color.Green), new Material(Shader.Unlit)), new Vector3(2.5f, 2.5f, 0f), new Vector3(5f));
        camera.Render();

        var copy = RenderTexture.Rent(16, 16);
        var blot = Texture.Generate(2, 2, _ => Color.Blue);
        Graphics.Blit(camera.Target, copy);
        // On the 16 by 16 copy this covers columns 0 to 7 and rows 0 to 3, counted from the
        // bottom; the second blot takes rows 12 to 15.
        Graphics.DrawTexture(blot, copy, new Rect(0f, 0f, 0.5f, 0.25f));
        // Changes the texture after it has been drawn once: the next draw must use the new pixels,
        // while the blue already in the copy stays.
        blot.Fill(Color.Red with { A = 0.5f });
        Graphics.DrawTexture(blot, copy, new Rect(0f, 0.75f, 0.5f, 0.25f));

        var picture = Graphics.Read(copy);
        ExpectColor(Color.Green, picture.GetPixel(12, 12), "the upper right");
        ExpectColor(Color.Clear, picture.GetPixel(12, 2), "the lower right");
        ExpectColor(Color.Blue, picture.GetPixel(2, 2), "the first blot");
        // The half alpha must arrive unchanged, so the blot is expected to replace what was there
        // and not to be blended into it.
        ExpectColor(Color.Red with { A = 0.5f }, picture.GetPixel(2, 14), "the changed blot");
    }

    /// <summary>
    /// Thirty blots laid a little further each, as the hero walks, leave the fog's edge across his way as soft as one blot
    /// leaves it: the band where the mask goes from a tenth to nine tenths is as wide, and the fog beyond untouched.
    /// </summary>
    private void StampFogBlots()
    {
        StartWithCamera(new Vector3(0f, 0f, -10f));
        var (one, walked) = (new RenderTexture(256, 256, hasDepth: false), new RenderTexture(256, 256, hasDepth: false));
        Graphics.Clear(one, Color.White);
        Graphics.Clear(walked, Color.White);
        Graphics.DrawTexture(FogTemplates.Blot, one, new Rect(0.25f, 0.25f, 0.5f, 0.5f), FogTemplates.BlotMaterial);
        for (var step = 0; step <= 30; step++)
        {
            // The left edge of a blot half the mask wide. Step 15 gives 0.25, the same place as
            // the single blot, and the steps before and after it overlap that one from both sides.
            var x = 0.1f + step * 0.01f;
            Graphics.DrawTexture(FogTemplates.Blot, walked, new Rect(x, 0.25f, 0.5f, 0.5f), FogTemplates.BlotMaterial);
        }

        // Down the middle column, which every blot's middle passed: a blot's band there is 0.8 of 0.2 of 128 texels to a side.
        var (oneBand, walkedBand, untouched) = (Band(Graphics.Read(one)), Band(Graphics.Read(walked)), Graphics.Read(walked));
        // The expected band is about 20 texels, so 16 to 24 allows for rounding; the walked band
        // may differ from it by a single texel.
        Expect(!Stage.HasWindow || oneBand is >= 16 and <= 24 && Math.Abs(walkedBand - oneBand) <= 1,
            $"the fog's soft edge {oneBand} texels to a side under one blot and as wide under thirty, but it is {walkedBand}");
        // The blots start at a quarter of the height, row 64, so row 4 is well outside them.
        ExpectColor(Color.White, untouched.GetPixel(128, 4), "the fog beyond the blots");
        ExpectColor(Color.Black, untouched.GetPixel(128, 128), "the fog where the hero walked");

        // Looks only at rows 0 to 127, so it counts the soft edge on one side of the blot and not
        // both.
        static int Band(Texture mask) =>
            Enumerable.Range(0, 128).Count(y => mask.GetPixel(128, y).R is > 0.1f and < 0.9f);
    }

    private void DrawAFinishedPage()
    {
        var page = Texture.Generate(8, 8, uv => uv.X < 0.5f ? Color.Blue : Color.Red with { A = 0.5f }, mipmaps: true);
        // Copied before Finish, since the comparison below needs the pixels as they were painted
        // and not as they are read back.
        var painted = page.Pixels.ToArray();
        page.Finish();
        var copy = RenderTexture.Rent(8, 8);
        Graphics.Blit(page, copy);
        Graphics.Blit(page, copy);

        // Unlike the colour checks, this one also counts without a window.
        Expect(page.Pixels.SequenceEqual(painted), "the page's pixels to come back from the device as they were painted");
        // The copy is as large as the page, so pixels match one to one: column 1 lies in the blue
        // half and column 6 in the red.
        var picture = Graphics.Read(copy);
        ExpectColor(Color.Blue, picture.GetPixel(1, 1), "the page's left");
        ExpectColor(Color.Red with { A = 0.5f }, picture.GetPixel(6, 6), "the page's right");
    }

    private void ShowFrames()
    {
        // Reads what the window itself shows, which is done here only on Linux and needs a window,
        // so elsewhere the step passes without drawing.
        if (!Stage.HasWindow || !OperatingSystem.IsLinux())
            return;

        var camera = StartWithCamera(new Vector3(0f, 5f, -5f));
        camera.Background = Color.Red;
        Stage.Draw();
        // Asks for the frame at once; a drawn frame otherwise waits for the next one, as the steps
        // below trace.
        Stage.Device.ShowFrame();
        ExpectColor(Color.Red, ShownPixel.Read(), "the window after a frame was asked to show");

        // The renderer may still be filling a frame when the next one is begun: it shows as soon as that one draws.
        camera.Background = Color.Green;
        // Green is drawn but waits, so the window still shows red; drawing blue then brings green
        // up, and blue itself appears only when asked for.
        Stage.Draw();
        ExpectColor(Color.Red, ShownPixel.Read(), "the window while a frame waits to show");
        camera.Background = Color.Blue;
        Stage.Draw();
        ExpectColor(Color.Green, ShownPixel.Read(), "the window once the next frame was drawn");
        Stage.Device.ShowFrame();
        ExpectColor(Color.Blue, ShownPixel.Read(), "the window showing the last frame");
    }
}
