namespace Lumora.Hud;

/// <summary>
/// Tells where a resource of the raid hub comes from; each of its rows names a station of the hub, and choosing one closes
/// the popup with that station, to which the opener then flies the camera. Its variants are scenes of their own names.
/// </summary>
internal class HubResourceHintScreen : PopupScreen<HubResourceHintScreen, object?, ResourceHintResult>
{
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal LayoutGroup? _titleLayoutGroup;
    [Serialized] internal ResourceHintControl[] _hintControls = [];

    /// <summary>The station of the hub that a choice names, or in the home island the ship that sails there.</summary>
    public static Transform? GetTargetHintObject(ResourceHintResult result)
    {
        Component? station = result switch
        {
            ResourceHintResult.ShowRaidsPortal => Scenes.Find<PortalEnteringScreenTrigger>(),
            ResourceHintResult.ShowRebornPlate => Scenes.Find<SphereRebornScreenTrigger>(),
            ResourceHintResult.ShowHubTrader => Scenes.Find<SpheresStoreScreenTrigger>(),
            ResourceHintResult.ShowShardsStore => Scenes.Find<RaidOrbsShardsShopScreenTrigger>(),
            _ => null,
        };
        if (station is null && result != ResourceHintResult.None && Location.NullableInstance?.LevelName == GameSaveData.LevelName)
            station = Scenes.Find<RaidHubShipMarker>();
        return station?.Transform;
    }

    /// <summary>What the openers of hint popups do with the choice: the camera flies from the hero to its station.</summary>
    public static void PostProcessResult(ResourceHintResult result)
    {
        if (GetTargetHintObject(result) is { } target)
            GameplayCamera.Instance.FocusFromPlayerTo(target);
    }

    protected override void OnLoaded(object? parameters)
    {
        foreach (var control in _hintControls)
        {
            if (control.Exists())
                control.ActionButtonPressed += OnHintChosen;
        }

        DismissOn(_touchBlocker);
        base.OnLoaded(parameters);

        // The title is laid out again once its texts have their final content.
        if (_titleLayoutGroup.Exists())
        {
            _titleLayoutGroup.Enabled = false;
            this.DelayedFrames(() => _titleLayoutGroup.Enabled = true, 1);
        }
    }

    protected override void Dismiss() => Close(ResourceHintResult.None);

    private void OnHintChosen(ResourceHintResult result)
    {
        if (TakesInput)
            Close(result);
    }
}
