namespace Zuzori;

/// <summary>A widget of the dashboard's toolbar.</summary>
internal interface IConsoleDashboardWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
