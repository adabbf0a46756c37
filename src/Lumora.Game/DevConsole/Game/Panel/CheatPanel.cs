namespace Lumora.Cheats;

/// <summary>
/// The development scene of cheats that a tester lays over any level: a panel of plain controls, and beside the hero a
/// spawner, a drop source and a warp point for them to act on. It comes and goes from the console.
/// </summary>
internal sealed class CheatPanel : Component
{
    public const string ResourcePath = "Cheats/CheatPanel";

    [Serialized] internal required Button _closeButton;
    [Serialized] internal required Transform _sandbox;
    [Serialized] internal required ResourceTestSpawner _spawner;
    [Serialized] internal required DropSource _dropSource;
    [Serialized] internal required WarpPlayerCharacter _warp;
    [Serialized] internal required UILevelSelector _levels;
    [Serialized] internal required Button _loadLevelButton;
    [Serialized] internal required Button _fpsButton;
    [Serialized] internal required UIFloatInputField _heroSpeed;
    [Serialized] internal required Button _setHeroSpeedButton;
    [Serialized] internal required List<Button> _spawnerButtons;
    [Serialized] internal required List<Button> _dropButtons;

    private static CheatPanel? _open;

    static CheatPanel() => Statics.OnReset(() => _open = null);

    public static bool IsOpen => _open.Exists();

    public static CheatPanel? Current => _open.OrNull();

    /// <summary>Lays the scene over the level, its sandbox a few steps from the hero; a second call takes it away.</summary>
    public static void Toggle()
    {
        if (_open.Exists())
        {
            _open.SceneObject.Destroy();
            _open = null;
            return;
        }

        var template = Assets.Require<CheatPanel>(ResourcePath);
        _open = template.Clone();
        if (Location.NullableInstance is { } level)
            _open._sandbox.Position = level.RealPlayerCurrentPosition + new Vector3(2f, 0f, 2f);
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += Toggle;
        _levels.Selector.Options = [.. GameSettings.Instance.DebugLevels.Select(name => new DropdownOption(name))];
        _levels.Selector.RefreshCaption();
        _levels.Value = GameManager.Instance.CurrentLevelName;
        _loadLevelButton.Clicked += LoadLevel;
        _setHeroSpeedButton.Clicked += () => GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed = _heroSpeed.Value;
        _fpsButton.Clicked += () => FPSDisplay.NullableInstance?.TextEnabled = !FPSDisplay.Instance.TextEnabled;

        Action[] spawns =
        [
            _spawner.SpawnAll, _spawner.SpawnCoins, _spawner.SpawnFish, _spawner.SpawnSomeEquipment, _spawner.SpawnTools,
            _spawner.FitToGrid, _spawner.TransferTest, _spawner.DestroyResources,
        ];
        Action[] drops =
        [
            _dropSource.DropAllItems, () => _dropSource.DropXP(100), _dropSource.DropHealth, _dropSource.DropFromHole,
            _dropSource.DropHomeProducts, () => _dropSource.DropToolOffer(nameof(UpgradeType.Pickaxe)),
            _warp.DoWarpPlayerCharacter,
        ];
        for (var i = 0; i < spawns.Length && i < _spawnerButtons.Count; i++)
            _spawnerButtons[i].Clicked += spawns[i];
        for (var i = 0; i < drops.Length && i < _dropButtons.Count; i++)
            _dropButtons[i].Clicked += drops[i];
    }

    // After the field has set itself up.
    protected override void OnStart() => _heroSpeed.Value = GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed;

    protected override void OnDestroy() => _spawner.DestroyResources();

    private void LoadLevel()
    {
        if (_levels.Value is { Length: > 0 } name)
            GameManager.Instance.CurrentLevelName = name;
        Toggle();
        GameManager.Instance.RestartLevel();
    }
}
