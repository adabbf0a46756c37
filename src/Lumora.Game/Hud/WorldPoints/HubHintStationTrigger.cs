namespace Lumora.Hud;

/// <summary>A board of the raid hub that opens a hint popup, whose chosen station the camera then flies to.</summary>
internal sealed class HubHintStationTrigger : ScreenOpeningTrigger<HubResourceHintScreen>
{
    /// <summary>The popup's scene: the hub's own, or one of its variants.</summary>
    [Serialized] internal string _sceneName = nameof(HubResourceHintScreen);

    protected override void OpenScreen() => HubResourceHintScreen.Show(_sceneName, HubResourceHintScreen.PostProcessResult);
}
