namespace Lumora.AI;

/// <summary>The orbs of a draw, revealed one by one in a grid; a single orb stands fifth, after four empty places.</summary>
internal sealed class SphereRebornResultScreen : PopupScreen<SphereRebornResultScreen, SphereRebornResultScreen.Parameters?>
{
    private const int SingleOrbPlace = 5;
    private const float RevealStep = 0.1f;

    [Serialized] internal required Button _closeButton;
    [Serialized] internal required TextLabel _tapToContinueText;

    /// <summary>Narrowed to three columns for a single orb, so that its fifth place is the middle one.</summary>
    [Serialized] internal GridLayout? _grid;

    private Parameters? _parameters;

    public bool IsRevealed { get; private set; }

    protected override void OnLoaded(Parameters? parameters)
    {
        _parameters = parameters;
        _closeButton.Interactable = false;
        _tapToContinueText.Alpha = 0f;
        DismissOn(_closeButton);
        base.OnLoaded(parameters);
    }

    protected override void OnOpened()
    {
        if (_parameters is { } parameters)
            StartRoutine(ShowSpheres(parameters.Orbs));
    }

    protected override void OnClosed() => Tween.KillAll(_closeButton);

    private IEnumerable<Wait> ShowSpheres(List<ResourceType> orbs)
    {
        var cells = orbs.Count == 1 ? [.. Enumerable.Repeat(ResourceType.None, SingleOrbPlace - 1), .. orbs] : orbs;
        if (orbs.Count == 1)
            _grid?.Columns = 3;
        foreach (var orb in cells)
        {
            SphereRebornGreedCell.Create(orb);
            if (orb != ResourceType.None)
                yield return Wait.RealSeconds(RevealStep);
        }

        _closeButton.Interactable = true;
        IsRevealed = true;
        yield return Wait.RealSeconds(0.5f);
        _tapToContinueText.TweenAlpha(1f, 0.5f).WithId(this).Unscaled();
    }

    internal sealed record Parameters
    {
        /// <summary>In the order they were drawn.</summary>
        public List<ResourceType> Orbs { get; init; } = [];
    }
}
