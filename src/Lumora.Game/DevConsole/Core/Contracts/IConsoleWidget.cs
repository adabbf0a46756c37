namespace Zuzori;

/// <summary>Anything that stands on a console page.</summary>
internal interface IConsoleWidget
{
    UiRect RectTransform { get; }

    /// <summary>The widget's own switch: it reads true while a hidden page holds it.</summary>
    bool Visible { get; set; }
}
