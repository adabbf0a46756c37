namespace Zuzori;

/// <summary>The console's dashboard, to which features add toolbar buttons.</summary>
internal interface IConsoleDashboardDesigner
{
    void AddToolbarWidget(IConsoleDashboardWidget widget);
}
