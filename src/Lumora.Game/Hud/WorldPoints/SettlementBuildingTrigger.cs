/*
 * Ties a building's button to the hero's presence: the begin of an interaction creates the button
 * at the anchor, and the end hides it. A press goes through OnButtonProcessed to ShowScreen, which
 * subclasses override to open their own screen. Both ways of taking the button down pass through
 * ReleaseButton, which keeps the field, the shared list and the event subscription in step.
 */
using static Lumora.Home.SettlementControlButton;

namespace Lumora.Hud;

/// <summary>Shows a building's button while the hero stands before it.</summary>
internal class SettlementBuildingTrigger : ResourceCollectorTrigger
{
    private static readonly List<SettlementBuildingTrigger> WithButtonUp = [];

    [Serialized] internal ControlType _type;
    [Serialized] internal Transform? _anchor;

    private SettlementControlButton? _controlButton;

    static SettlementBuildingTrigger() => Statics.OnReset(WithButtonUp.Clear);

    /// <summary>The hero stands before a building whose button is up: what he came for there is that button.</summary>
    public static bool IsButtonUp => WithButtonUp.Count > 0;

    public ControlType Type => _type;

    public Transform Anchor => _anchor.OrNull() ?? Transform;

    public virtual bool IsButtonAvailable => true;

    public void ShowButton()
    {
        // A second call while a button is held must do nothing: a duplicate list entry would
        // outlive the single Remove and leave IsButtonUp true.
        if (!IsButtonAvailable || _controlButton is not null)
            return;

        _controlButton = SettlementControlButton.Create(_type, Anchor);
        WithButtonUp.Add(this);
        _controlButton.Processed += OnButtonProcessed;
    }

    public void HideButton() => ReleaseButton()?.HideAndDestroy();

    public bool IsButtonProcessingAvailable(ControlType type) =>
        type != ControlType.Library || GemsMineUpgradeScreen.Current is null;

    public virtual void ShowScreen(ControlType type)
    {
        if (type == ControlType.Library)
            GemsMineUpgradeScreen.Show();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => ShowButton();

    protected override void OnEndInteraction(ResourceCollector collector) => HideButton();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Being disabled drops the button at once, without the hiding that HideButton asks for.
        ReleaseButton()?.Destroy();
    }

    private void OnButtonProcessed(SettlementControlButton button)
    {
        if (IsButtonProcessingAvailable(button.Type))
            ShowScreen(button.Type);
    }

    /// <summary>
    /// Returns null when no button is held or it is already destroyed, so repeated calls do no
    /// harm.
    /// </summary>
    private SettlementControlButton? ReleaseButton()
    {
        (var button, _controlButton) = (_controlButton, null);
        WithButtonUp.Remove(this);
        button?.Processed -= OnButtonProcessed;
        return button.OrNull();
    }
}
