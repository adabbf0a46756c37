namespace Zuzori;

/// <summary>Something on the dashboard's toolbar.</summary>
internal interface IConsoleDashboardWidget
{
    UiRect RectTransform { get; }

    bool Visible { get; set; }
}
