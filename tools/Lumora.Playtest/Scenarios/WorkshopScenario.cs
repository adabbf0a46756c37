/*
 * Builds a bare scene in code and tries one component after another in it, checking the state of
 * each and taking shots. The first step must run first, since it creates the root, camera and sign
 * that later steps use. Objects stay in the scene from step to step, so each step places its own
 * where it needs them.
 */
namespace Lumora.Playtest;

/// <summary>
/// Shows the general-purpose components that no level uses: ragdoll, dragging, world text, batching, camera helpers.
/// </summary>
internal sealed class WorkshopScenario : Scenario
{
    private SceneObject _root = null!;
    private Camera _camera = null!;
    private ZizedText _sign = null!;

    public override string Name => "workshop";

    protected override void Run()
    {
        Step("build a floor and write over it", Build);
        Step("merge a set-piece", Merge);
        Step("throw a ragdoll and have it get up", Throw);
        Step("drag a handle that pulls a chest, and pause midway", Drag);
        Step("show the walkable ground, in fog for this camera only", ShowGround);
    }

    private void Build()
    {
        Stage.StartEmpty();
        _root = new SceneObject("Workshop");
        _camera = _root.AddChild("Camera", new Vector3(0f, 12f, -14f))
            .Add(new Camera { FieldOfView = 50f, Background = Paint.Sky });
        _camera.Transform.LookAt(Vector3.Up);
        Land.SpawnCell(_root, new Rect(-6f, -6f, 12f, 12f), Biome.Meadow, []);
        // The box is 2 high and centred at -1, so its top lies at height 0.
        _root.AddChild("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(60f, 2f, 60f) });
        _sign = _root.AddChild("Sign", new Vector3(0f, 3f, 5f)).Add(new ZizedText
        {
            _font = Font.Default,
            _text = "The workshop has had 12 345 visitors",
            _fontSize = 48,
            _characterSize = 0.02f,
            _maxWidth = 420,
            _vertical = ZizedText.VerticalAlignment.Top,
            _effect = ZizedText.TextEffect.Outline | ZizedText.TextEffect.Shadow,
            _outlineSize = 2.5f,
            _outlineColor = Paint.Ink,
            _shadowOffset = new Vector2(5f, -6f),
        });
        Stage.Tick();
        // One unit above the maximum width of 420 is allowed for rounding.
        Expect(_sign.Renderer.Mesh is { VertexCount: > 0 } && _sign.Size.X <= 421f);
    }

    private void Merge()
    {
        var piece = _root.AddChild("Set-piece", new Vector3(0f, 0f, 4f));
        foreach (var x in (float[])[-3f, 0f, 3f])
            PropModels.Chest.Spawn(piece, Vector3.Right * x, yaw: 180f);
        var merged = piece.Add(new MeshRenderer());
        piece.Add(new RuntimeStaticBatcher { _sourcesRoot = piece }).Batch();
        // Only the merged renderer, which sits on the piece itself, may stay enabled; a chest
        // still drawn by its own would show twice.
        Expect(piece.GetAllInChildren<MeshRenderer>().TrueForAll(renderer => renderer.Enabled == (renderer == merged)));
        ExpectEqual(2, merged.Mesh!.SubMeshCount);
        Shot("standing");
    }

    private void Throw()
    {
        var doll = SpawnDoll();
        var head = doll.Animator.FindPart("Head")!;
        Stage.Tick();
        // Taken before the throw, as the height that the head has to regain to within 0.1.
        var standing = head.Position.Y;
        doll.EnableRagdoll(new Vector3(1f, 6f, 0f));
        Stage.Wait(4f);
        Shot("fallen");
        Expect(head.Position.Y is > -0.2f and < 0.8f, $"the head to lie on the ground, not at {head.Position}");

        doll.BlendToAnimator();
        Stage.Wait(0.25f);
        // A quarter of a second in, the doll is between its two drivers: physics has let go and
        // the animator has not taken over. The wait below gives it 0.4 seconds more.
        Expect(!doll.Animator.Enabled && !doll.Ragdoll.IsActive);
        Shot("rising");
        WaitUntil(() => doll.Animator.Enabled, seconds: 0.4f);
        Expect(MathF.Abs(head.Position.Y - standing) < 0.1f, "the doll to stand again");
    }

    private RagdollAnimator SpawnDoll()
    {
        var hero = HeroModels.Hero.Spawn(_root, Vector3.Left * 2f, yaw: 180f);
        // The hips come first because the head and limbs are joined to them. They alone have no
        // parent and so get no joint.
        var hips = Bone("Hips", null, 0.2f, 0.35f, mass: 300f);
        Bone("Head", hips, 0.4f, 0.42f, mass: 60f);
        foreach (var limb in (string[])["ArmL", "ArmR", "LegL", "LegR"])
            Bone(limb, hips, -0.28f, 0.15f, mass: 30f);
        var ragdoll = hero.Part("Rig").SceneObject.Add(new Ragdoll { _hips = hips, _disableWhenCreated = true });
        return hero.Add(new RagdollAnimator { _animator = hero.Require<Animator>(), _ragdoll = ragdoll });

        PhysicsBody Bone(string name, PhysicsBody? parent, float middle, float radius, float mass)
        {
            var bone = hero.Part(name).SceneObject;
            bone.Tag = "BodyPart";
            var body = bone.Add(new PhysicsBody { Mass = mass, AngularDrag = 1.5f });
            // The sphere sits on a child so that it can be shifted along the bone: up for the hips
            // and head, down by 0.28 for the limbs.
            bone.AddChild("Bulk", Vector3.Up * middle).Add(new SphereCollider { Radius = radius });
            if (parent is not null)
                bone.Add(new Joint { ConnectedBody = parent, SwingLimit = 50f });
            return body;
        }
    }

    private void Drag()
    {
        var chest = PropModels.Chest.Spawn(_root, Vector3.Back * 3f, yaw: 180f).Transform;
        var handle = _root.AddChild("Handle", chest.Position).Add(new PullJoint { PulledObject = chest, Speed = 0.2f }).Transform;
        ThemeContent.CreateCamera();
        var pad = Ui.HitArea().With(new DraggableMobile());
        Ui.ScreenRoot("Pad").Holding(pad);
        var draggable = pad.Add(new Draggable());
        var ends = 0;
        // Fifty pixels move the handle one unit, so the drag of 150 takes it from 0 to 3. The
        // result turns true once it passes 1, which is what the cancelled flag is checked for
        // below.
        draggable.Dragged += pointer => (handle.Position += Vector3.Right * (pointer.Delta.X / 50f)).X > 1f;
        // Counts the end of a drag and returns false, as the count is never below zero.
        draggable.DragEnded += _ => ++ends < 0;

        var middle = Screen.Size / 2f;
        Stage.Drag(middle, middle + new Vector2(150f, 0f));
        WaitUntil(() => chest.Position.X > 2f);
        Expect(ends == 1 && draggable.IsDraggedCancelled && !draggable.IsDragEndedCancelled);

        Stage.Press(middle);
        Input.SendPointerMove(middle + new Vector2(-40f, 0f));
        Stage.Tick();
        // Losing focus must end the drag at once, and the release that follows must not end it a
        // second time.
        App.SetFocused(false);
        ExpectEqual(2, ends);
        App.SetFocused(true);
        Stage.Release();
        ExpectEqual(2, ends);
    }

    private void ShowGround()
    {
        _root.AddChild("Floor", Vector3.Left).Add(NavFloor.Slab(new Vector2(6f, 8f)));
        _root.AddChild("Pond", Vector3.Right * 3f).Add(NavFloor.Disc(2f, area: NavMeshLayer.Water));
        // Built once the floor and pond are both under the root, so that the surface can take them
        // in.
        _root.Add<NavSurface>().Build();
        _camera.SceneObject.Add(new NavigationMeshViewer { _material = new Material(Shader.UI), Offset = Vector3.Up * 0.05f });
        _camera.SceneObject.Add(new CameraFogModule { _fogMode = CameraFogModule.FogMode.Enabled });
        (Lighting.FogStart, Lighting.FogEnd) = (12f, 30f);
        _sign.Color = Paint.Yellow with { A = 0.6f };

        var hadFog = false;
        // Notes the fog from inside the render, as it has to be off again by the time the call
        // returns.
        _camera.BeforeRender += () => hadFog = Lighting.FogEnabled;
        Stage.Tick();
        _camera.Render();
        Expect(hadFog && !Lighting.FogEnabled);
        Shot("ground");
    }
}
