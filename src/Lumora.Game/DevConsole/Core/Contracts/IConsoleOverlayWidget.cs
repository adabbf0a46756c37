namespace Zuzori;

/// <summary>Something on the overlay, such as the opener button or the frame-rate meter.</summary>
internal interface IConsoleOverlayWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
