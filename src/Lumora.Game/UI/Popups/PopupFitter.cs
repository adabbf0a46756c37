namespace Lumora.UI;

/// <summary>Scales a popup so that it never leaves the window, and enlarges it in a wide one, where it would look lost.</summary>
internal sealed class PopupFitter : UiComponent
{
    /// <summary>The rectangle to fit, which lies under this one.</summary>
    [Serialized] internal required UiRect _content;

    /// <summary>Room to keep around the content, for what hangs over its edges.</summary>
    [Serialized] internal Vector2 _margin = new(100f, 220f);

    protected override void OnLateFrame()
    {
        var room = ((UiRect)UiRect.Parent!).Size;
        var fit = room / (_content.Size + _margin);
        var scale = new Vector3(MathF.Min(MathF.Min(fit.X, fit.Y), WideZoom.ScaleIn(room)));
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
    }
}
