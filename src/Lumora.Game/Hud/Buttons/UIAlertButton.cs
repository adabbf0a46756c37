namespace Lumora.Hud;

/// <summary>A mark that shows while there are enemies about. Its owner tells it when to look.</summary>
internal sealed class UIAlertButton : Component
{
    [Serialized] internal required SceneObject _icon;

    private bool _enemiesSpawned;

    public void OnEnemyCountChanged() => _icon.SetActive(_enemiesSpawned = Enemy.ActiveEnemies.Count > 0);

    protected override void OnCreate() => _icon.SetActive(_enemiesSpawned);
}
