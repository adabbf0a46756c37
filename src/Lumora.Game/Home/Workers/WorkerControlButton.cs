/*
 * Shows the job that the house's worker has when the button is initialized; it does not listen for
 * later changes. An unemployed worker gets an icon of his own, while any other job shows the icon
 * of the resource it yields, which for a mine job is the mine's resource. The anchor goes to the
 * base class last.
 */
namespace Lumora.Home;

/// <summary>Floats over a worker, shows his job and opens the list of jobs.</summary>
internal sealed class WorkerControlButton : StationButton<WorkerControlButton>
{
    [Serialized] internal required Image _icon;
    [Serialized] internal required Image _unemployedIcon;

    public static WorkerControlButton Create(SettlementWorkersHandler handler, Transform anchor)
    {
        var button = WorkerControlButtonFactory.Instance.Create();
        button.Initialize(handler, anchor);
        return button;
    }

    public void Initialize(SettlementWorkersHandler handler, Transform anchor)
    {
        var job = handler.ActiveResourceCollectorType;
        var isEmployed = job != AIResourceCollectorType.UnemployedCollector;
        _icon.SceneObject.SetActive(isEmployed);
        _unemployedIcon.SceneObject.SetActive(!isEmployed);
        if (isEmployed)
            _icon.Sprite = GameSettings.Instance.GetResourceIcon(handler.GetResourceType(job));
        Initialize(anchor);
    }
}
