namespace Lumora.Playtest;

/// <summary>What the player is told when the game cannot be saved, or cannot read all of its save.</summary>
internal sealed class SaveExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new("save-failed", stage =>
        {
            stage.Play(GameSaveData.LevelName);
            GameManager.Instance.RunLevel();
            stage.Wait(1f);
            SaveFailureNotice.Show();
            stage.Wait(0.6f);
        }),
        new("save-newer", stage =>
        {
            stage.Play(GameSaveData.LevelName);
            GameManager.Instance.RunLevel();
            stage.Wait(1f);
            NewerVersionNotice.Show();
            stage.Wait(0.6f);
        }),
    ];
}
