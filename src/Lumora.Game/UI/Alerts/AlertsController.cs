namespace DadidTools;

/// <summary>The canvas on which alerts appear, each a copy of one template.</summary>
internal class AlertsController : Component
{
    [Serialized] internal required Alert _alertTemplate;
    [Serialized] internal required Canvas _canvas;

    public virtual IAlert Show(IAlertImpressionContext context)
    {
        var alert = _alertTemplate.Clone(Transform);
        alert.SceneObject.SetActive(true);
        alert.Show(context);
        return alert;
    }

    protected override void OnCreate() => _canvas.Enabled = true;
}
