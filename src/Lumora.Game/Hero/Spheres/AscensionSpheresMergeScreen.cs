/*
 * Choosing a card sets the selection, its cost and the pictures of the orb spent and the orb to
 * come; pressing merge then takes the cost from the player's storage and adds one orb of the next
 * kind. The kinds rely on consecutive ResourceType values, so adding 1 gives the next kind and
 * IsAscensionSphere tells whether there is one. RecalculateCost works out the cost and whether it
 * can be paid, on selection, after a merge and when the selected card's count changes. Tweens are
 * filed under the image they belong to, so a new choice can stop the old animation.
 */
namespace Lumora.Hero;

/// <summary>
/// The sphere merge station's screen: a number of orbs of one kind, which the settings give for each kind, become one orb of
/// the next. Where orbs are missing it tells where they come from, and a station chosen there closes the screen with it.
/// </summary>
internal sealed class AscensionSpheresMergeScreen : PopupScreen<AscensionSpheresMergeScreen, object?, ResourceHintResult>
{
    public const string Placement = "spheres_merge";
    public const float GlowTransitionsTime = 0.2f;

    private const int Kinds = 4;

    [Serialized] internal required DadidButton _mergeButton;
    [Serialized] internal required ButtonStateModule _mergeButtonStateModule;
    [Serialized] internal required DadidButton _hintButton;
    [Serialized] internal required Image _targetSphereImage;
    [Serialized] internal required Image _targetSphereGlow;
    [Serialized] internal required Image _sourceSphereIcon;
    [Serialized] internal required Image _sourceSphereGlow;
    [Serialized] internal required TextLabel _sourceSpheresRequired;
    [Serialized] internal required EntityId _playerStorageId;
    [Serialized] internal required MaterialCardList _materialCardList;
    [Serialized] internal required Image _raysMask;
    [Serialized] internal required Image _glowSpotBackground;
    [Serialized] internal required Image _slowSpotForeground;
    [Serialized] internal required RaysImage _rays;

    private InventoryMaterialCard? _selectedCard;
    private int _currentCost;
    private bool _isEnoughSpheres;

    public InventoryMaterialCard? SelectedCard => _selectedCard;
    public int CurrentCost => _currentCost;

    private static GameSettings Settings => GameSettings.Instance;

    public void OnSphereCardPressed(InventoryMaterialCard card)
    {
        // A second press on the chosen card is ignored, so its animations do not restart.
        if (card == _selectedCard || !card.ResourceType.IsAscensionSphere())
            return;

        _selectedCard = card;
        var next = card.ResourceType + 1;
        if (next.IsAscensionSphere())
        {
            RecalculateCost();
            SetUpValidTargetView(next);
        }
        else
        {
            SetUpEmptyTargetView();
            _sourceSpheresRequired.Text = "";
        }
    }

    public void OnMergeButtonPressed()
    {
        if (_selectedCard is not { } card || !card.ResourceType.IsAscensionSphere())
            return;

        // Short of orbs, the press opens the hint about their sources and spends nothing.
        if (!_isEnoughSpheres)
        {
            OnOrbInfoRequested();
            return;
        }

        var (source, target) = (card.ResourceType, card.ResourceType + 1);
        var save = GameSaveData.Instance;
        save.RemoveResource(GameSaveData.PlayerStorage, source, _currentCost, Placement);
        save.AddResource(GameSaveData.PlayerStorage, target, 1, Placement);
        AnalyticsHelper.SphereEvolve(target);
        // Comes after the removal, since it compares the card's count with the cost: with 5 orbs
        // at a cost of 3, the 2 left turn the text red and the button off.
        RecalculateCost();

        // The image's fade-in may still run, so only its scale starts afresh.
        var image = _targetSphereImage;
        image.Transform.LocalScale = Vector3.One;
        image.Transform.Bounce(1f, 1.3f, 0.3f, 0.5f).WithId(image);
        // Filed under the image, so choosing another card stops the glow along with it. It rises
        // for 0.2 seconds and falls for 0.3.
        Tween.Sequence()
            .Append(_targetSphereGlow.TweenAlpha(1f, GlowTransitionsTime).WithEase(Ease.InExpo))
            .Append(_targetSphereGlow.TweenAlpha(0f, 0.3f).WithEase(Ease.OutExpo))
            .WithId(image).Unscaled();
    }

    public void OnOrbInfoRequested() => AscensionSpheresHintScreen.ShowFor(this);

    protected override void OnLoaded(object? parameters)
    {
        SetMergeButtonActive(false);
        _materialCardList.Init(Kinds, (card, i) =>
        {
            // Index 0 gives OrbUncommon, index 1 the value after it, and so on, so the enum order
            // must follow the order of the kinds.
            var orb = ResourceType.OrbUncommon + i;
            card.ResourceType = orb;
            card.SetMinResourceCount(Settings.GetSpheresMergeCountFor(orb));
            card.Initialize(_playerStorageId);
            card.Pressed += OnSphereCardPressed;
            card.CountChanged += OnCountChanged;
            card.UpdateState();
        });
        _sourceSpheresRequired.Text = "";
        _mergeButton.OnClick += OnMergeButtonPressed;
        _hintButton.OnClick += OnOrbInfoRequested;
        base.OnLoaded(parameters);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Tweens still running would go on writing to images that are destroyed with the screen.
        foreach (object id in (object[])[this, _sourceSphereIcon, _sourceSphereGlow, _targetSphereImage, _targetSphereGlow, _raysMask])
            Tween.KillAll(id);
    }

    private void OnCountChanged(InventoryMaterialCard card)
    {
        // Other cards' counts do not touch the shown cost, and the last kind has none.
        if (card == _selectedCard && (card.ResourceType + 1).IsAscensionSphere())
            RecalculateCost();
    }

    private void RecalculateCost()
    {
        if (_selectedCard is not { } card)
            return;

        _currentCost = Settings.GetSpheresMergeCountFor(card.ResourceType);
        _isEnoughSpheres = card.Count >= _currentCost;
        _sourceSpheresRequired.Text = FormattableString.Invariant($"{_currentCost}");
        _sourceSpheresRequired.Color = _isEnoughSpheres ? Color.White : Palette.Instance.CounterRed;
        SetMergeButtonActive(_isEnoughSpheres);
    }

    /// <summary>
    /// Needs _selectedCard to be set already. The delay is 0.1 seconds when a next orb follows and
    /// 0 for the last kind.
    /// </summary>
    private void SetUpSourceView(float delay)
    {
        var orb = _selectedCard!.ResourceType;
        _sourceSphereIcon.Sprite = Settings.GetResourceIcon(orb);
        _sourceSphereIcon.SceneObject.SetActive(true);
        Tween.KillAll(_sourceSphereIcon);
        TweenAnimationExtensions.ShowDrop(
            () => _sourceSphereIcon.Alpha, alpha => _sourceSphereIcon.Alpha = alpha, _sourceSphereIcon, _sourceSphereIcon.Transform,
            0.3f, 1.2f, delay);
        Tween.KillAll(_sourceSphereGlow);
        _sourceSphereGlow.TweenColor(Palette.Instance.GetRarityColor(orb.ToRarity()), GlowTransitionsTime).WithId(_sourceSphereGlow)
            .Unscaled();
    }

    private void SetUpValidTargetView(ResourceType target)
    {
        SetUpSourceView(0.1f);
        var icon = Settings.GetResourceIcon(target);
        (_targetSphereImage.Sprite, _targetSphereGlow.Sprite) = (icon, icon);
        // Both start clear: the image fades in below, while the glow shows only at a merge.
        _targetSphereImage.Color = _targetSphereGlow.Color = Color.White with { A = 0f };
        _targetSphereImage.SceneObject.SetActive(true);
        Tween.KillAll(_targetSphereImage);
        // The colours change when this fade starts, after 0.2 seconds, which is when the mask
        // below has just become opaque and hides the change. Killing the image's tweens before
        // then also cancels the colour change of the earlier choice.
        _targetSphereImage.TweenAlpha(1f, 0.3f).WithEase(Ease.OutExpo).WithDelay(0.2f).WithId(_targetSphereImage).Unscaled()
            .OnStart(() => ShowTargetColors(target));

        Tween.KillAll(_raysMask);
        _raysMask.TweenAlpha(1f, GlowTransitionsTime).WithId(_raysMask).Unscaled();
    }

    /// <summary>The light behind the orb to come takes its colours, and the rays come out from under their mask.</summary>
    private void ShowTargetColors(ResourceType target)
    {
        // Only the hues change; each image keeps its own alpha.
        var (light, _, dark) = Palette.Instance.GetRarityColors(target.ToRarity());
        _glowSpotBackground.Color = dark.SetA(_glowSpotBackground.Alpha);
        _slowSpotForeground.Color = light.SetA(_slowSpotForeground.Alpha);
        _rays.Color = light.SetA(_rays.Alpha);
        if (_raysMask.Alpha > 0f)
        {
            Tween.KillAll(_raysMask);
            _raysMask.TweenAlpha(0f, GlowTransitionsTime).WithId(_raysMask).Unscaled();
        }
    }

    /// <summary>
    /// For the last kind, which has no next: the target image goes and the mask stays over the
    /// rays.
    /// </summary>
    private void SetUpEmptyTargetView()
    {
        SetUpSourceView(0f);
        Tween.KillAll(_targetSphereImage);
        _targetSphereImage.SceneObject.SetActive(false);
        Tween.KillAll(_raysMask);
        _raysMask.TweenAlpha(1f, GlowTransitionsTime).WithId(_raysMask).Unscaled();
        _sourceSpheresRequired.Text = "";
        // Keeps a merge from starting, as _currentCost and _isEnoughSpheres may still hold the
        // values of the card chosen before.
        SetMergeButtonActive(false);
    }

    private void SetMergeButtonActive(bool isActive)
    {
        _mergeButtonStateModule.IsButtonActive = isActive;
        _mergeButton.Interactable = isActive;
    }
}
