namespace Lumora.UI;

/// <summary>A floating button that only tells its station that it was pressed.</summary>
internal abstract class StationButton<TButton> : FloatingButton where TButton : StationButton<TButton>
{
    [Serialized] internal required DadidButton _button;

    public event Action<TButton>? Processed;

    protected override bool IsOfferedAtHero => true;

    protected override void OnCreate() => _button.OnClick += () => Processed?.Invoke((TButton)this);
}
