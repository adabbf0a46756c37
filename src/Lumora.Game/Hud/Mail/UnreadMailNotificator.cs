/*
 * Shows the badge while there is unread mail, checking again when a level loads and when the
 * followed save reports a change of its unread ids. Follow moves the subscription from the old
 * save to the current one, and OnDestroy drops both subscriptions.
 */
namespace Lumora.Hud;

/// <summary>The mail button's badge.</summary>
internal sealed class UnreadMailNotificator : Component
{
    [Serialized] internal required SceneObject notificatorIcon;

    private GameManager? _manager;
    private GameSaveData? _save;

    protected override void OnCreate()
    {
        _manager = GameManager.Instance;
        _manager.OnLevelLoaded += Follow;
        // A level loaded before this was created has raised its event already.
        if (Location.NullableInstance is not null)
            Follow();
    }

    protected override void OnDestroy()
    {
        _manager?.OnLevelLoaded -= Follow;
        _save?.OnUnreadMailIdsChanged -= Refresh;
    }

    // With every level, since a cloud restore brings another saved game.
    private void Follow()
    {
        _save?.OnUnreadMailIdsChanged -= Refresh;
        _save = GameSaveData.Instance;
        _save.OnUnreadMailIdsChanged += Refresh;
        Refresh();
    }

    private void Refresh() => notificatorIcon.SetActive(LocalMailComposer.HasUnreadMail);
}
