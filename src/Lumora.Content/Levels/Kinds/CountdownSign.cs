namespace Lumora.Content;

/// <summary>
/// A countdown that hangs in the world over a place, facing the camera, hidden until it is started. Cut by the screen's edge
/// it would tell another time, so it shows whole or not at all.
/// </summary>
internal static class CountdownSign
{
    public static CaveTimer Create(SceneObject owner, Vector3 position)
    {
        var sign = Ui.Layers(220f, 80f, Ui.Text(out var time, "", TextStyle.Bold).Fill())
            .With(new Canvas { Space = CanvasSpace.World }).With(new HudClearance { _showsWhole = true });
        sign.SetParent(owner.Transform);
        sign.SceneObject.SetLayerRecursively(ObjectLayer.Default);
        sign.SetPositionAndRotation(position, Quaternion.Euler(CameraRig.Pitch, 0f, 0f));
        sign.LocalScale = new Vector3(0.011f);
        return sign.Hidden().Add(new CaveTimer { _timer = time });
    }
}
