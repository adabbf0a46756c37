namespace Lumora.Hud;

/// <summary>A hub hint popup with a block that leads to the running season's pass, which appears once a season is known.</summary>
internal class HintWithBattlePassScreen : HubResourceHintScreen
{
    [Serialized] internal required UiRect _popupRootTransform;
    [Serialized] internal required BattlePassHintControl _battlePassHintControl;

    protected override void OnLoaded(object? parameters)
    {
        base.OnLoaded(parameters);
        _battlePassHintControl.AvailabilityChanged += RebuildLayout;
        _battlePassHintControl.Initialize();
    }

    private void RebuildLayout() => this.DelayedFrames(() => UiLayout.Rebuild(_popupRootTransform), 1);
}
