/*
 * ShowAlert finds a controller and hands it a context that joins the options to this service.
 * Through that context an alert enters and leaves _activeAlerts, the list in which tags are looked
 * up, so a tag works only while its alert is listed.
 */
namespace DadidTools;

/// <summary>Shows alerts through the scene's controller, or through one that it makes.</summary>
internal sealed class CommonAlertsService : IAlertsService
{
    public const string DefaultResourcePath = "DefaultAlertsController";

    private readonly List<IAlert> _activeAlerts = [];
    private AlertsController? _alertsController;

    public IAlert ShowAlert(AlertOptions options) => GetController().Show(new ImpressionContext(this, options));

    public void CloseAlert(IAlert? alert) => alert?.Close();

    /// <summary>
    /// Find gives the first match, or null when there is none, which the other overload ignores.
    /// </summary>
    public void CloseAlert(string tag) => CloseAlert(_activeAlerts.Find(alert => alert.Tag == tag));

    private AlertsController GetController()
    {
        // The sources are tried in order, and the result is kept for the next call.
        _alertsController = _alertsController.OrNull()
            ?? Scenes.Find<AlertsController>()
            ?? Assets.Load<AlertsController>(DefaultResourcePath)?.Clone()
            ?? throw new InvalidOperationException("Failed to get or create alerts controller.");
        _alertsController.SceneObject.SetActive(true);
        return _alertsController;
    }

    private sealed class ImpressionContext(CommonAlertsService service, AlertOptions options) : IAlertImpressionContext
    {
        public AlertOptions Options => options;

        public void AddActiveAlert(IAlert alert) => service._activeAlerts.Add(alert);

        public void RemoveActiveAlert(IAlert alert) => service._activeAlerts.Remove(alert);
    }
}
