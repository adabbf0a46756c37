/*
 * Stops time and sets two saves side by side, the better one as later. Picking the better closes
 * the screen at once; picking the other must first be confirmed on SaveSelectionWarningScreen. The
 * answer is the IsCloud flag of the chosen save, so the caller has to set that flag rightly in
 * both.
 */
namespace Lumora.Hud;

/// <summary>Asks which of two saved games to keep, and takes no refusal. True is the cloud's.</summary>
internal sealed class SaveSelectionScreen : PopupScreen<SaveSelectionScreen, SaveSelectionScreen.Input, bool>
{
    [Serialized] internal required SavePreview _earlierSavePreview;
    [Serialized] internal required SavePreview _laterSavePreview;
    [Serialized] internal required DadidButton _earlierSaveSelectionButton;
    [Serialized] internal required DadidButton _laterSaveSelectionButton;

    /// <summary>The better save sorts first: the higher island level, then the newer.</summary>
    public static int CompareSaves(SavePreview.Data a, SavePreview.Data b) =>
        (b.IslandLevel, b.CreateTime).CompareTo((a.IslandLevel, a.CreateTime));

    protected override void OnLoaded(Input input)
    {
        GameManager.Instance.TutorialController.Visible = false;
        (Time.Scale, Order, PlaneDistance) = (0f, 50, 400f);

        // The level outweighs the date: a local save at level 5 loses to a cloud save at level 7
        // even if it is newer, and then stands as earlier. On a full tie the cloud's save counts
        // as later.
        var (later, earlier) = CompareSaves(input.LocalSave, input.CloudSave) < 0
            ? (input.LocalSave, input.CloudSave)
            : (input.CloudSave, input.LocalSave);
        _earlierSavePreview.Initialize(earlier);
        _laterSavePreview.Initialize(later);
        _laterSaveSelectionButton.OnClick += () => Close(later.IsCloud);
        _earlierSaveSelectionButton.OnClick += () => SaveSelectionWarningScreen.Show(isSure =>
        {
            if (isSure)
                Close(earlier.IsCloud);
        });
        base.OnLoaded(input);
    }

    /// <summary>
    /// Left empty so that a dismissal cannot close the screen without an answer.
    /// </summary>
    protected override void Dismiss()
    {
    }

    protected override void OnClosed()
    {
        GameManager.Instance.TutorialController.Visible = true;
        // Undoes the stop made in OnLoaded; without it the game would stay frozen.
        Time.Scale = 1f;
    }

    internal sealed record Input(SavePreview.Data LocalSave, SavePreview.Data CloudSave);
}
