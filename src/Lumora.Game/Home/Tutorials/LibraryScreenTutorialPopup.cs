namespace Lumora.Home;

/// <summary>The library screen's word of explanation, until the player has read it once.</summary>
internal sealed class LibraryScreenTutorialPopup : ScreenTutorialPopupBase
{
    public override bool IsTutorialActive
    {
        get => !GameSaveData.Instance.LibraryTutorialWasShown;
        set => GameSaveData.Instance.LibraryTutorialWasShown = !value;
    }
}
