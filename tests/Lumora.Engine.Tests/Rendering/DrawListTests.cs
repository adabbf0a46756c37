/*
 * Checks which draw calls a frame is made of: what is culled, instanced, merged, sorted,
 * overridden or kept for later frames, for the picture and for the sun's shadow. The constructor
 * puts a Recorder in place of the graphics device and a camera 10 units behind the origin. Tests
 * spawn renderers, call Draw for one frame and read the calls of the last picture, or
 * Graphics.Statistics, whose totals include the shadow. Triangle counts tell how a mesh was drawn:
 * a whole cube has 12, and a merged one may lose the faces that the eye or the sun cannot see.
 */
namespace Lumora.Engine.Tests;

public sealed class DrawListTests : EngineTest
{
    private readonly Recorder _device = new();
    /// <summary>
    /// Renderers that share this mesh are drawn as instances of it, whereas a new Shapes.Cube() for
    /// each gives different meshes, which are merged. The tests choose between the two on purpose.
    /// </summary>
    private readonly Mesh _cube = Shapes.Cube();
    private readonly Material _toon = new(Shader.Toon);
    private readonly Camera _camera;

    public DrawListTests()
    {
        // Comes before any drawing, so that every pass of the test reaches the recorder.
        Backend.Graphics = _device;
        _camera = Spawn(new Camera(), Vector3.Back * 10f);
    }

    [Fact]
    public void WhatIsOutOfViewIsCulledButStillCastsItsShadowIntoIt()
    {
        Lighting.SunDirection = Vector3.Down;
        Spawn(new MeshRenderer(_cube, _toon));
        Spawn(new MeshRenderer(_cube, _toon), Vector3.Up * 15f);
        Spawn(new MeshRenderer(_cube, _toon), Vector3.Right * 200f);
        Spawn(new MeshRenderer(_cube, _toon) { Enabled = false });
        Spawn(new MeshRenderer(_cube, _toon)).Transform.LocalScale = Vector3.Zero;
        Spawn(new MeshRenderer(_cube, _toon)).SceneObject.Layer = 5;
        _camera.CullingMask = ~(1 << 5);

        Draw();

        // The picture has one cube of 12 triangles. The shadow has that one and the cube 15 units
        // above it, instanced in one call of 24, which makes 36 in all. The others are too far
        // off, disabled, without size or on a masked layer.
        Assert.Equal(new(DrawCalls: 2, Triangles: 36, ShadowDrawCalls: 1, ShadowTriangles: 24), Graphics.Statistics);
    }

    [Fact]
    public void AShadowThatStandsStillIsKeptFromFrameToFrameAndWhatMovesIsDrawnOverIt()
    {
        // As in every level, a camera without shadows (the UI's) draws after the world's.
        Spawn(new Camera { IsOrthographic = true, Order = 1f, Clear = ClearMode.Depth });
        Lighting.SunDirection = Vector3.Down;
        var still = Spawn(new MeshRenderer(_cube, _toon));
        var walker = Spawn(new MeshRenderer(Shapes.Cube(), _toon), Vector3.Right * 2f);

        // Merged while both move, less their bottoms, which the sun sees from behind.
        Assert.Equal([(0L, ClearMode.Depth, 20)], Walk());
        for (var i = 0; i < Time.TicksPerSecond; i++)
            Walk();
        var kept = Walk();
        // The resting cube has a pass of its own, which is kept, and the walker is drawn over it
        // without clearing. Each is alone in its pass and so drawn whole.
        Assert.Equal([(ClearMode.Depth, 12), (ClearMode.Nothing, 12)], kept.Select(pass => (pass.Clear, pass.Triangles)));
        Assert.NotEqual(0L, kept[0].Kept);
        // The same Kept number in the next frame says that the resting part has not changed.
        Assert.Equal(kept, Walk());

        // Moved, the still one is drawn anew each frame until it has stood still again for a while.
        still.Transform.Position = Vector3.Left;
        Assert.Equal([(0L, ClearMode.Depth, 20)], Walk());
        walker.Enabled = false;
        for (var i = 0; i < Time.TicksPerSecond; i++)
            Walk();
        var after = Assert.Single(Walk());
        // The shadow kept anew must have a higher number, or it could be taken for the one from
        // before the move.
        Assert.True(after.Kept > kept[0].Kept);
        Assert.Equal(12, after.Triangles);

        List<(long Kept, ClearMode Clear, int Triangles)> Walk()
        {
            // The walker moves in every frame and so never comes to count as standing still.
            walker.Transform.Position += Vector3.Forward * 0.01f;
            Tick();
            Draw();
            // A copy, because the recorder empties and refills its one list with each frame.
            return [.. _device.ShadowPasses];
        }
    }

    [Fact]
    public void ACameraKeepsItsDrawingOnlyWhileItIsEnabled()
    {
        Spawn(new MeshRenderer(_cube, _toon));
        Draw();
        Assert.NotNull(_camera.Painter);

        // Like a picture taken once for a backdrop: it still draws whole, and then holds nothing.
        _camera.Enabled = false;
        Assert.Null(_camera.Painter);
        var before = _device.LastCalls;
        _camera.Render();
        // The recorder makes a new list for each picture, so a different list proves that the
        // disabled camera did draw.
        Assert.NotSame(before, _device.LastCalls);
        Assert.Single(_device.LastCalls);
        Assert.Null(_camera.Painter);
    }

    [Fact]
    public void ACameraThatRestsAWhileComesBackToWhatItMergedBefore()
    {
        // Without this, a disabled camera gives up its painter, as the test above shows, and the
        // merged mesh with it.
        _camera.KeepsDrawingWhileDisabled = true;
        for (var i = 0; i < 3; i++)
            Spawn(new MeshRenderer(Shapes.Cube(), _toon), Vector3.Right * 1.2f * i);
        var merged = Draw().Single().Mesh;
        var version = merged.Version;

        _camera.Enabled = false;
        // The frame must still bring a pass without calls; otherwise the recorder would return the
        // list of the frame before.
        Assert.Empty(Draw());
        _camera.Render();
        _camera.Enabled = true;

        Assert.Same(merged, Draw().Single().Mesh);
        // An unchanged version means that the mesh was not merged again, neither for the single
        // picture nor after the return.
        Assert.Equal(version, merged.Version);
    }

    [Fact]
    public void TheSunsViewStaysWhileTheCameraMovesALittleAndFollowsAFartherMoveOrTheSun()
    {
        (_camera.Transform.Position, _camera.Transform.EulerAngles) = (new Vector3(0f, 20f, -15f), new Vector3(50f, 0f, 0f));
        var first = ShadowView.For(_camera);

        // A move of 0.5 units, since 0.4 and 0.3 are the sides of a right triangle.
        _camera.Transform.Position += new Vector3(0.4f, 0f, 0.3f);
        // Handing in the earlier view lets it be kept; without one the view is worked out from the
        // camera alone.
        Assert.Equal(first.ViewProjection, ShadowView.For(_camera, first).ViewProjection);

        _camera.Transform.Position += Vector3.Right * 10f;
        var followed = ShadowView.For(_camera, first);
        Assert.NotEqual(first.ViewProjection, followed.ViewProjection);
        // Once it follows, the view must not depend on the one before it.
        Assert.Equal(ShadowView.For(_camera).ViewProjection, followed.ViewProjection);

        Lighting.SunDirection = new Vector3(0.3f, -1f, 0.2f).Normalized;
        Assert.NotEqual(followed.ViewProjection, ShadowView.For(_camera, followed).ViewProjection);
    }

    [Fact]
    public void CopiesAreInstancedOddmentsMergedAndOnlyADifferentLookDrawnApart()
    {
        for (var i = 0; i < 100; i++)
            Spawn(new MeshRenderer(_cube, _toon));
        var limbs = Enumerable.Range(0, 10).Select(_ => Spawn(new MeshRenderer(Shapes.Cube(), _toon))).ToList();
        // Reading OwnMaterial gives the limb a copy of its own. The copy looks the same, so the
        // limb must still be merged below.
        Assert.NotSame(_toon, limbs[0].OwnMaterial);

        // Merged, the limbs that move keep only the face that the camera sees of each.
        Assert.Equal([(12, 100), (10 * 2, 1)], Shape(Draw()));

        limbs[0].OwnMaterial.Color = Color.Red;
        limbs[1].Overrides.Set("_LerpValue", 1f);
        // The red limb and the one with an override leave the merge and are drawn whole, and the
        // other eight keep 2 triangles each.
        Assert.Equal([(12, 1), (12, 1), (12, 100), (8 * 2, 1)], Shape(Draw()));

        static (int, int)[] Shape(List<DrawCall> calls) => [.. calls.Select(c => (c.Mesh.TriangleCount, c.Instances)).Order()];
    }

    [Fact]
    public void OddmentsThatStandStillAreMergedOnceWhileTheyStayAndAgainAsSoonAsOneMoves()
    {
        Lighting.SunDirection = Vector3.Down;
        var still = Enumerable.Range(0, 3).Select(i => Spawn(new MeshRenderer(Shapes.Cube(), _toon), Vector3.Right * 1.2f * i))
            .ToList();
        var walker = Spawn(new MeshRenderer(Shapes.Cube(), _toon), Vector3.Left * 3f);
        for (var i = 0; i < Time.TicksPerSecond; i++)
            Walk();

        var kept = Walk();
        // The three at rest are merged whole, 3 * 12 = 36, and the walker is drawn by itself.
        Assert.Equal([12, 36], kept.Select(call => call.Mesh.TriangleCount).Order());
        var merged = kept.Single(call => call.Mesh.TriangleCount == 36).Mesh;
        var version = merged.Version;
        Assert.Same(merged, Walk().Single(call => call.Mesh.TriangleCount == 36).Mesh);
        // Same mesh and same version: the frame used the merged mesh without writing to it.
        Assert.Equal(version, merged.Version);

        still[0].Transform.Position += Vector3.Up;
        Assert.Same(merged, Walk().Single(call => call.Mesh.TriangleCount == 36).Mesh);
        // The mesh object is used again, but its contents are new. The raised cube now reaches
        // from 0.5 to 1.5, which the bounds must show.
        Assert.NotEqual(version, merged.Version);
        Assert.Equal(1.5f, merged.Bounds.Max.Y, 3);

        List<DrawCall> Walk()
        {
            walker.Transform.Position += Vector3.Forward * 0.01f;
            Tick();
            return Draw();
        }
    }

    [Fact]
    public void MovingOddmentsMergedForTheShadowLeaveOutTheFacesThatTheSunSeesFromBehind()
    {
        Lighting.SunDirection = new Vector3(1f, -1f, 1f).Normalized;
        Spawn(new MeshRenderer(Shapes.Cube(), _toon));
        // A negative scale turns the winding of the triangles round, so a test for faces that
        // ignored it would keep the wrong three.
        Spawn(new MeshRenderer(Shapes.Cube(), _toon), Vector3.Right * 2f).Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        Draw();

        // Of each cube the three faces that the sun shines on; the picture keeps the faces that the camera sees.
        Assert.Equal(new(DrawCalls: 2, Triangles: 2 + 4 + 12, ShadowDrawCalls: 1, ShadowTriangles: 12), Graphics.Statistics);

        // A crowd too large to merge for the picture is merged for the shadow, as what it leaves out pays for the copy.
        for (var i = 0; i < 250; i++)
            Spawn(new MeshRenderer(_cube, _toon), new Vector3(i % 10 * 0.2f, 0f, i / 10 * 0.2f));
        Draw();
        // The 250 new cubes and the two from before give 6 triangles each, 1512 in one call.
        Assert.Equal((1, 252 * 6), (Graphics.Statistics.ShadowDrawCalls, Graphics.Statistics.ShadowTriangles));
    }

    [Fact]
    public void OddmentsDrawnInTwoLooksAreMergedOnceForBothWhileBothHoldTheSameParts()
    {
        var silhouette = new Material(Shader.Unlit);
        var limbs = Enumerable.Range(0, 3)
            .Select(i => Spawn(new MeshRenderer(Shapes.Cube(), _toon, silhouette), Vector3.Right * 1.2f * i)).ToList();

        // Each look leaves out the same faces, which the camera sees from behind: its front of the first, and of the others
        // their fronts and the sides towards it.
        var calls = Draw();
        Assert.Equal(2, calls.Count);
        // One merged mesh serves both materials as long as the same limbs are drawn in both.
        Assert.Same(calls[0].Mesh, calls[1].Mesh);
        Assert.Equal(2 + 4 + 4, calls[0].Mesh.TriangleCount);

        limbs[1].Transform.Position += Vector3.Up;
        calls = Draw();
        Assert.Same(calls[0].Mesh, calls[1].Mesh);
        Assert.Equal(1.5f, calls[0].Mesh.Bounds.Max.Y, 3);

        limbs[0].SetMaterial(1, new Material(Shader.Invisible));
        calls = Draw();
        // The raised middle cube also shows its bottom, so it has 6 triangles. The silhouette has
        // lost the first limb and its 2, which leaves 6 + 4, while the toon look keeps 2 + 6 + 4.
        Assert.Equal([6 + 4, 2 + 6 + 4], calls.Select(call => call.Mesh.TriangleCount).Order());
        Assert.Equal(1.5f, calls[0].Mesh.Bounds.Max.Y, 3);
    }

    [Theory]
    [InlineData("void vertex() {}", false, 2 + 4 + 4)]
    [InlineData("void vertex() { vPosition += normalize(uCameraPosition - vPosition) * 0.3; }", true, 2 + 4 + 4)]
    [InlineData("void vertex() { vPosition += vNormal * 0.05; }", false, 3 * 12)]
    public void AMovingSilhouetteLeavesOutTheFacesSeenFromBehindOnlyWhereItsCornersStayWhereTheEyeSeesThem(
        string vertex, bool movesAlongSight, int triangles)
    {
        var silhouette = new Material(new Shader("Silhouette")
        {
            Vertex = vertex,
            Fragment = "vec4 fragment() { return _Color; }",
            MovesAlongSight = movesAlongSight,
        });
        for (var i = 0; i < 3; i++)
            Spawn(new MeshRenderer(Shapes.Cube(), _toon, silhouette), Vector3.Right * 1.2f * i);

        var calls = Draw();

        // The toon look leaves out hidden faces in every case, whatever the silhouette's shader
        // does.
        Assert.Equal(2 + 4 + 4, calls.Single(call => call.Material == _toon).Mesh.TriangleCount);
        // A shader that moves its corners without declaring that they move along the line of sight
        // may bring hidden faces into view, so its cubes stay whole.
        Assert.Equal(triangles, calls.Single(call => call.Material == silhouette).Mesh.TriangleCount);
    }

    [Fact]
    public void OrderIsSortingOrderThenOpaqueThenQueueThenFarToNearThenSubmission()
    {
        Place("top", Shader.UI, z: 9f, order: 2);
        Place("between", Shader.Toon, z: 0f, order: 1);
        Place("near", Shader.Transparent, z: -1f);
        // Three looks at one depth: only the order of the slots can sort them.
        Spawn(new MeshRenderer(_cube, Named("first", Shader.UI), Named("second", Shader.Additive), Named("third", Shader.UI)));
        Place("far", Shader.Transparent, z: 5f);
        // Nearest to the camera of the transparent ones, so by depth it would come last; the queue
        // of -1 alone puts it before the others.
        Place("water", Shader.Transparent, z: -5f).Material!.Queue = -1;
        Place("solid", Shader.Unlit, z: 0f);

        var names = Draw().Select(call => call.Material.Name);
        // "between" is opaque but has sorting order 1, so it comes after even the transparent ones
        // of order 0.
        Assert.Equal("solid water far first second third near between top", string.Join(' ', names));

        MeshRenderer Place(string name, Shader shader, float z, int order = 0) =>
            Spawn(new MeshRenderer(Shapes.Cube(), Named(name, shader)) { SortingOrder = order }, Vector3.Forward * z);
    }

    [Fact]
    public void TheOutlineSlotDrawsTheWholeHullWithItsOwnOverridesUntilItIsReplaced()
    {
        // Gives the cube a second submesh, so that the first two slots have one each and the
        // outline is left as an extra.
        _cube.NextSubMesh();
        _cube.Append(Shapes.Cube(), Matrix4x4.Identity);
        var renderer = Spawn(new MeshRenderer(_cube, _toon, new Material(Shader.Unlit), new Material(Shader.Outline)));
        renderer.Overrides.Set("_Color", Color.Green);
        renderer.OverridesOf(2).Set("_Color", Color.Red);
        Shader.Globals.Set("_Color", Color.Blue).Set("_Wind", 2f);

        var calls = Draw();
        // Sorted first, as the order of the two submeshes is not part of what is checked.
        Assert.Equal([0, 1], calls[..2].Select(call => call.SubMesh).Order());
        Assert.Equal((_cube.Hull, Mesh.Whole), (calls[2].Mesh, calls[2].SubMesh));
        // Overrides of a slot win over those of the renderer, and these win over the globals, so
        // blue must not appear. The wind is set only globally and comes through.
        Assert.Equal([Color.Green, Color.Green, Color.Red], calls.Select(call => Color.FromVector(call.Find("_Color").Numbers)));
        Assert.Equal(2f, calls[0].Find("_Wind").Numbers.X);

        renderer.SetMaterial(2, new Material(Shader.Invisible));
        Assert.Equal(2, Draw().Count);
    }

    [Fact]
    public void AClonesSlotsAreItsOwnAndOwnMaterialsAreCopiedOnce()
    {
        var original = Spawn(new MeshRenderer(_cube, _toon, _toon));
        var clone = original.SceneObject.Clone().Require<MeshRenderer>();
        // Reading it copies the material of slot 0 only; slot 1 is copied when OwnMaterials is
        // read below.
        var own = clone.OwnMaterial;

        clone.SetMaterial(1, _toon);

        // Neither setting the other slot nor reading all of them may copy the first one a second
        // time.
        Assert.Same(own, clone.OwnMaterials[0]);
        Assert.NotSame(_toon, clone.OwnMaterials[1]);
        Assert.Equal([_toon, _toon], original.Materials);
        Assert.Same(_cube, clone.Mesh);
    }

    [Fact]
    public void AOneFrameMeshShowsUntilTheNextTick()
    {
        Graphics.DrawMesh(_cube, Matrix4x4.Identity, _toon);

        Assert.Single(Draw());
        // A second frame without a tick between must show the mesh too, as frames may come more
        // often than ticks.
        Assert.Single(Draw());
        Tick();
        Assert.Empty(Draw());
    }

    [Fact]
    public void ATrailFollowsItsObjectAndFadesOnceItStops()
    {
        var trail = Spawn(new TrailRenderer { Lifetime = 0.5f });
        for (var i = 0; i < 5; i++)
        {
            trail.Transform.Position = Vector3.Right * i;
            Tick();
        }

        // The object went from x = 0 to 4, and the trail spans all of it while its points are
        // younger than half a second.
        Assert.Equal(4f, Assert.Single(Draw()).Mesh.Bounds.Size.X, 1e-3f);
        TickSeconds(0.6f);
        Assert.Empty(Draw());
    }

    [Fact]
    public void WhatACoverHidesWhollyIsLeftOutBeforeItButCastsStillAndWhatIsDrawnAfterItStays()
    {
        Lighting.SunDirection = Vector3.Down;
        // The cover hides things only through this renderer, and the fog's queue of 10 decides
        // what counts as drawn before it.
        var fog = Spawn(new MeshRenderer(Shapes.Cube(), Named("fog", Shader.Transparent)) { CastsShadows = false });
        fog.Material!.Queue = 10;
        _camera.Cover = new RightHalfCover(fog);
        Place("seen", Shader.Toon, x: 0f);
        Place("hidden", Shader.Toon, x: 3f);
        // Queue 5 comes before the fog and is hidden; the label's 11 comes after it and stays, as
        // does "over" with its higher sorting order.
        Place("spark", Shader.Transparent, x: 3f).Material!.Queue = 5;
        Place("label", Shader.Transparent, x: 3f).Material!.Queue = 11;
        Place("over", Shader.Toon, x: 3f, order: 1);

        // A tiled ground, half of it under the cover.
        var ground = Shapes.Cube();
        ground.NextSubMesh();
        ground.Append(Shapes.Cube(), Matrix4x4.CreateTranslation(3f, 0f, 0f));
        // Gives each submesh a box by centre and size, so that the right tile can be hidden alone.
        ground.Tiling = new MeshTiling([new(Vector3.Zero, Vector3.One), new(Vector3.UnitX * 3f, Vector3.One)], ground);
        Spawn(new MeshRenderer(ground, Named("ground", Shader.Toon)) { SortingOrder = -1 }, Vector3.Up * 2f);

        var calls = Draw();
        Assert.Equal("ground seen fog label over", string.Join(' ', calls.Select(call => call.Material.Name)));
        Assert.Equal(0, Assert.Single(calls, call => call.Material.Name == "ground").SubMesh);
        // The casters are merged, less their bottoms, which the sun sees from behind.
        Assert.Equal((5 * 12, 5 * 10), Seen());

        // Where the cover is not drawn, it hides nothing. What moves and is merged (the two lower cubes, the two tiles) keeps
        // only the faces that the camera sees.
        fog.Enabled = false;
        Draw();
        // Spark, label and over are drawn whole. Seen shows its front (2), hidden its front and a
        // side (4), the left tile its front and bottom (4), and the right tile those and a side
        // (6).
        Assert.Equal((3 * 12 + 2 + 4 + 4 + 6, 5 * 10), Seen());

        MeshRenderer Place(string name, Shader shader, float x, int order = 0) =>
            Spawn(new MeshRenderer(Shapes.Cube(), Named(name, shader)) { SortingOrder = order }, Vector3.Right * x);

        static (int Picture, int Shadow) Seen() =>
            (Graphics.Statistics.Triangles - Graphics.Statistics.ShadowTriangles, Graphics.Statistics.ShadowTriangles);
    }

    [Theory]
    [MemberData(nameof(InkedBand.Bands), MemberType = typeof(InkedBand))]
    public void ARoundSpriteInTheWorldIsDrawnOnlyWhereItHasInk(float inner, float outer)
    {
        var sprite = new Sprite(new Texture(64, 64), new Rect(0f, 16f, 64f, 32f)) { InkedBand = (inner, outer) };
        var size = new Vector2(3f, 2f);
        Spawn(new SpriteRenderer { Sprite = sprite, Size = size });

        var mesh = Assert.Single(Draw()).Mesh;
        // Turns positions around the sprite's centre into 0 to 1 across its size, so that each
        // corner can be compared with its texture coordinate. Three corners in a row make a
        // triangle.
        var corners = mesh.Indices.ToArray().Select(index =>
            (mesh.Vertices[index].Position.XY / size + new Vector2(0.5f), mesh.Vertices[index].Uv));
        InkedBand.AssertCoversOnlyTheBand(sprite, [.. corners.Chunk(3)]);
    }

    private static Material Named(string name, Shader shader) => new(shader, name);

    /// <summary>
    /// Returns the calls of the last camera that drew a picture, which is the only one in most
    /// tests here.
    /// </summary>
    private List<DrawCall> Draw()
    {
        Graphics.DrawFrame();
        return _device.LastCalls;
    }

    /// <summary>Hides all that lies wholly right of x = 1.</summary>
    private sealed class RightHalfCover(Renderer renderer) : IPictureCover
    {
        public Renderer Renderer => renderer;

        public bool Begin(Camera camera) => true;

        /// <summary>
        /// A cube of size 1 at x = 3 starts at 2.5 and is hidden; one at the origin starts at -0.5
        /// and is not.
        /// </summary>
        public bool Hides(in Bounds bounds) => bounds.Min.X > 1f;
    }

    /// <summary>
    /// Keeps what the renderer hands to the device instead of drawing it. Shadow passes collect
    /// over a frame, whereas each picture pass replaces the calls of the one before.
    /// </summary>
    private sealed class Recorder : IGraphicsDevice
    {
        /// <summary>
        /// Starts below any count of frames, so the first pass always begins a new frame.
        /// </summary>
        private long _frame = -1;

        public List<DrawCall> LastCalls { get; private set; } = [];

        /// <summary>Of the last frame.</summary>
        public List<(long Kept, ClearMode Clear, int Triangles)> ShadowPasses { get; } = [];

        public void Draw(RenderPass pass)
        {
            // The device is not told when a frame begins, so a changed count is the sign to empty
            // the list.
            if (_frame != Graphics.FramesDrawn)
            {
                _frame = Graphics.FramesDrawn;
                ShadowPasses.Clear();
            }

            if (pass.ShadowMapSize > 0)
                ShadowPasses.Add((pass.Kept, pass.Clear, (default(DrawStatistics) + pass).Triangles));
            else
                LastCalls = [.. pass.Calls];
        }

        public Texture Read(RenderTexture? source) => throw new NotSupportedException();
    }
}
