namespace Lumora.Home;

/// <summary>The museum screen's word of explanation, until the player has read it once.</summary>
internal sealed class MonumentBlueprintScreenTutorialPopup : ScreenTutorialPopupBase
{
    public override bool IsTutorialActive
    {
        get => !GameSaveData.Instance.MuseumTutorialWasShown;
        set => GameSaveData.Instance.MuseumTutorialWasShown = !value;
    }
}
