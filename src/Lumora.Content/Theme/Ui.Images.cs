namespace Lumora.Content;

// Images that are computed: meshes of their own, shaders, and views of 3D objects.
internal static partial class Ui
{
    private static Sprite HoleEdge => field ??= new(Texture.Generate(64, 64, uv =>
        Color.White with { A = MathX.SmoothStep(0f, 1f, MathX.InverseLerp(0.2f, 0.48f, (uv - new Vector2(0.5f)).Length())) }));

    /// <summary>A plate whose corners can each have their own radius.</summary>
    public static UiRect RoundedPlate(out RoundedRectImage image, Color color, float radius = 40f) => Node("Plate")
        .With(image = new RoundedRectImage { _sprite = ThemeSprites.Circle, _radius = radius, Color = color, TakesHits = false });

    /// <summary>Unseen, it takes the hits on all of its parent.</summary>
    public static UiRect HitArea() => Node("HitArea").Fill().With(new RaycastTargetArea());

    /// <summary>A shade over its parent that leaves the <c>FocusedRect</c> clear. It stops no pointer.</summary>
    public static UiRect HoleShade(out RectHoleImage image, float margin = 70f) => Node("HoleShade").Fill().With(
        image = new() { _sprite = HoleEdge, _margin = margin, _padding = 15f, Color = Theme.Shade, TakesHits = false });

    /// <summary>A sunburst that stands still.</summary>
    public static UiRect Rays(out RaysImage image, float size = 600f, Color? color = null) => Node("Rays").Sized(size, size).With(
        image = new RaysImage
        {
            _sprite = ThemeSprites.Glow,
            _raysCount = 12,
            _rayWidth = size * 0.17f,
            _innerRadius = size * 0.06f,
            Color = color ?? Theme.Yellow,
            TakesHits = false,
        });

    /// <summary>Fills its parent, from the first colour at the top to the second at the bottom.</summary>
    public static UiRect Fade(out LinearSimpleGradientImage image, Color top, Color bottom) => Node("Fade").Fill().With(
        image = new()
        {
            _gradientDirection = -Vector2.UnitY,
            _gradientColorOne = top,
            _gradientColorTwo = bottom,
            TakesHits = false,
        });

    /// <summary>Fills its parent with evenly spaced colours, from left to right.</summary>
    public static UiRect Spectrum(out LinearMultipleGradientImage image, params Color[] colors) => Node("Spectrum").Fill().With(
        image = new()
        {
            _stops = [.. colors.Select((color, i) => new GradientStop(color, i / (colors.Length - 1f)))],
            TakesHits = false,
        });

    /// <summary>A mask whose red, green and blue are replaced by three colours.</summary>
    public static UiRect Dyed(out OverlayByChannelsImage image, Sprite mask, Color red, Color green, Color blue, float size) =>
        Node("Dyed").Sized(size, size).With(
            image = new() { Sprite = mask, Color = red, _overlayGChannel = green, _overlayBChannel = blue, TakesHits = false });

    /// <summary>An icon that turns grey with its <c>OverlayIntensity</c>.</summary>
    public static UiRect DimmableIcon(out UIOverlaidImage image, Sprite? sprite = null, float size = Theme.IconSize) =>
        Node("Icon").Sized(size, size).With(image = new()
        {
            Sprite = sprite,
            Material = UiShaders.Overlay,
            _overlayDarkestColor = Theme.Ink,
            _overlayBrightestColor = Theme.Grey,
            KeepsAspect = true,
            TakesHits = false,
        });

    /// <summary>Fills its parent with the blurred world, once <c>UpdateImage</c> is called.</summary>
    public static UiRect BlurredBackdrop(out BluredBackgroundImage backdrop)
    {
        var image = new RawImage { Enabled = false };
        backdrop = new BluredBackgroundImage { _blurShader = UiShaders.Blur, _uiShader = Shader.UI, _outputImage = image };
        return Node("Backdrop").Fill().With(image).With(backdrop);
    }

    /// <summary>
    /// A live view of whatever is put under the scene's <c>Holder</c>, now or later. It shows 2.6 units each way around the
    /// holder, from a little above; a model is scaled to fit.
    /// </summary>
    public static UiRect View3D(out UI3DScene scene, float size = 512f, Model? model = null)
    {
        var rect = Studio("View3D", size, model, out var camera, out var holder);
        scene = rect.Add(new UI3DScene { _camera = camera, _holder = holder, TakesHits = false });
        return rect;
    }

    /// <summary>A <see cref="View3D"/> that is drawn once, with a white rim and a coloured one around that.</summary>
    public static UiRect Snapshot3D(out UI3DScene scene, float size = 512f, Model? model = null, Color? rim = null)
    {
        var rect = View3D(out scene, size, model);
        (scene._oneFrameCamera, scene._postprocessingOutline) = (true, UiShaders.BakedOutline);
        scene._outlineSettings = [new() { blurSize = 9f }, new() { blurSize = 8f, color = rim ?? Theme.Ink }];
        return rect;
    }

    /// <summary>Goes before a view of the same size, and outlines it once <c>Init</c> is called.</summary>
    public static UiRect Outline3D(out UI3DSceneOutline outline, float size = 512f, Color? color = null)
    {
        var image = new RawImage { Material = UiShaders.Silhouette, Color = color ?? Theme.White, TakesHits = false };
        outline = new UI3DSceneOutline { _image = image };
        return Layers(size, size, Node("Outline").Fill().With(image).Hidden()).With(outline);
    }

    /// <summary>A view of a model that fills with colour from the bottom.</summary>
    public static UiRect GiftView(out UI3DGiftView view, Model model, float size = 512f)
    {
        var rect = Studio("GiftView", size, model, out var camera, out var holder);
        camera.SceneObject.Add(new UI3DGiftViewCamera());
        view = rect.Add(new UI3DGiftView
        {
            _camera = camera,
            _holder = holder,
            _cameraSize = 2f * UI3DStudio.HalfSize,
            _bottomBound = 0.1f,
            _topBound = 0.9f,
            _inactiveFillColor = Theme.Grey.Darker(0.4f),
            Material = UiShaders.GiftFill,
            TakesHits = false,
        });
        return rect;
    }

    /// <summary>The model in an object that is centred on it and scaled so that it fits a 3D view however it turns.</summary>
    public static SceneObject Fitted(Model model, Transform? parent = null)
    {
        var (root, bounds) = (new SceneObject(model.Name, parent), model.Mesh.Bounds);
        var scale = 2.05f / MathF.Max(bounds.Size.Y * 1.05f, bounds.Size.XZ.Length() * 0.9f);
        var spawned = model.Spawn(root, -Quaternion.Euler(0f, 155f, 0f).Rotate(bounds.Center) * scale, yaw: 155f);
        spawned.Transform.LocalScale = new Vector3(scale);
        return root;
    }

    private static UiRect Studio(string name, float size, Model? model, out Camera camera, out Transform holder)
    {
        var rect = Node(name).Sized(size, size);
        var studio = new SceneObject("Studio", rect);
        var tilt = Quaternion.Euler(15f, 0f, 0f);
        var eye = studio.AddChild("Camera", tilt.Rotate(Vector3.Back) * UI3DStudio.CameraDistance);
        eye.Transform.LocalRotation = tilt;
        eye.SetActive(false);
        camera = eye.Add(
            new Camera { IsOrthographic = true, Background = Color.Clear, CullingMask = 1 << ObjectLayer.Render3Dto2D });
        holder = studio.AddChild("Holder").Transform;
        if (model is not null)
            Fitted(model, holder);
        studio.SetLayerRecursively(ObjectLayer.Render3Dto2D);
        return rect.With(new UI3DStudio { _studio = studio.Transform, _camera = camera });
    }
}
