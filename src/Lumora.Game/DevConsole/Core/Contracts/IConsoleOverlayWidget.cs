namespace Zuzori;

/// <summary>A widget of the console's overlay layer.</summary>
internal interface IConsoleOverlayWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
