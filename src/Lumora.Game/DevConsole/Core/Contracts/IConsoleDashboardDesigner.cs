namespace Zuzori;

/// <summary>The dashboard's toolbar, which features add their switches to.</summary>
internal interface IConsoleDashboardDesigner
{
    void AddToolbarWidget(IConsoleDashboardWidget widget);
}
