namespace Lumora.Home;

/// <summary>The walk-in point of the island's flag: a button over it while the hero stands there opens the flag editor.</summary>
internal class ZazududuScreenTrigger : ResourceCollectorTrigger, FlagNameScreenHandler
{
    private FlagNameScreenButton? _flagNameScreenButton;

    public FlagNameScreenButton? Button => _flagNameScreenButton;

    public virtual void ShowFlagNameScreen()
    {
        var save = GameSaveData.Instance;
        ZazududuScreen.Show(new ZazududuScreen.Input(save.CurrentLocation), _ =>
        {
            save.FlagUpdateEvent();
            save.IslandNameUpdateEvent();
        });
    }

    public virtual void ShowButton() => _flagNameScreenButton ??= FlagNameScreenButton.Create(this, Transform);

    protected override void OnBeginInteraction(ResourceCollector collector) => ShowButton();

    // An open editor stays open.
    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_flagNameScreenButton is not { } button)
            return;

        Tween.KillAll(this);
        Tween.KillAll(button);
        button.HideAndDestroy();
        _flagNameScreenButton = null;
    }
}
