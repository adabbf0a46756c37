namespace Zuzori;

/// <summary>A widget of the console's pages.</summary>
internal interface IConsoleWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
