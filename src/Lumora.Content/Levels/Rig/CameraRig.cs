namespace Lumora.Content;

/// <summary>The camera that every level brings.</summary>
internal static class CameraRig
{
    public const float Pitch = 50f;

    /// <summary>
    /// Upright and narrower windows fit the view to their width; a wider one keeps this height of view, the one that an
    /// upright 9:16 window gets, so that widening a window only shows more to the sides: the hero stands as tall in the
    /// picture as in the upright one, not shrunk by a view pulled back. The lean towards the land round him keeps what stands
    /// tall ahead, such as the castle at the end of the road, in sight.
    /// </summary>
    public const float WideFieldOfView = 60f;

    private static readonly Curve Fading = Curve.Linear((0f, 1f), (1f, 0.25f));

    public static GameplayCamera Create(LevelPlan plan)
    {
        var rig = new SceneObject(nameof(GameplayCamera));
        var anchor = rig.AddChild("Anchor");
        var shakeAnchor = anchor.AddChild("Shake");
        var lens = shakeAnchor.AddChild("Camera");
        (lens.Tag, lens.Transform.LocalRotation) = (Camera.MainTag, Quaternion.Euler(Pitch, 0f, 0f));
        if (plan.CameraBounds is { } area)
        {
            var bounds = new SceneObject(nameof(CameraBound)) { Layer = ObjectLayer.UI }; // that layer meets nothing
            var box = bounds.Add(new BoxCollider { Center = area.Center.ToXZ(), Size = area.Size.ToXZ(1f), IsTrigger = true });
            bounds.Add(new CameraBound { _boxCollider = box });
        }

        return rig.Add(new GameplayCamera
        {
            _camera = lens.Add(new Camera
            {
                Near = 1f,
                Far = 300f,
                FieldOfView = WideFieldOfView,
                CullingMask = ~(1 << ObjectLayer.UI | 1 << ObjectLayer.Render3Dto2D | 1 << ObjectLayer.Render3Dto2DSecond),

                // It rests under every screen that covers the view, and dies with its level.
                KeepsDrawingWhileDisabled = true,
            }),
            _anchor = anchor.Transform,
            _shakeAnchor = shakeAnchor.Transform,
            _distance = plan.CameraDistance,
            _leastWidth = plan.ViewWidth,
            _transitionCurve = Curve.EaseInOut(0f, 0f, 1f, 1f),
            _shakes =
            [
                Shake(ShakeType.Default, 0.25f, 0.3f, 4),
                Shake(ShakeType.CrystalPortal, 0.3f, 2f, 30),
                Shake(ShakeType.GolemStep, 0.18f, 0.25f, 3),
                Shake(ShakeType.FatmanAway, 0.45f, 0.8f, 10),
                Shake(ShakeType.Boss, 0.6f, 0.7f, 10),
                Shake(ShakeType.Tank, 0.35f, 0.4f, 6),
            ],
        });
    }

    private static Shake Shake(ShakeType type, float amplitude, float seconds, int swings) =>
        new() { _type = type, _amplitude = amplitude, _time = seconds, _count = swings, _curve = Fading };
}
