/*
 * Keeps track of whether a body is in any fishing place and puts the rod in its hand accordingly.
 * Places call EnterPlace and LeavePlace, which call BeginFishing and EndFishing only at the first
 * entry and the last exit. Both end in HoldRod, which depends on the power last given to
 * FishingToolUpdated.
 */
namespace Lumora.Resources;

/// <summary>A body that the hero fishes from: the boat, or himself while he swims.</summary>
internal abstract class BaseFishingTarget : Component, ITriggerTarget
{
    [Serialized] internal required CharacterToolController _toolController;
    [Serialized] internal required CharacterAnimator _fisher;
    [Serialized] internal MessageInfoHandlerResource? _messageInfoHandlerResource;

    private int _fishingPower;

    public TriggerWatchers Disabled { get; } = new();

    public CharacterAnimator Fisher => _fisher;

    public CharacterToolController ToolController => _toolController;

    public MessageInfoHandlerResource? MessageInfoHandlerResource => _messageInfoHandlerResource;

    public bool FishingStarted { get; private set; }

    /// <summary>The number of fishing places that it is in.</summary>
    public int InteractionCounter { get; private set; }

    public void EnterPlace()
    {
        // Places may overlap: entering a second one moves the counter from 1 to 2 without a new
        // start, and leaving it moves it back to 1 without an end.
        if (InteractionCounter++ == 0)
            BeginFishing();
    }

    public void LeavePlace()
    {
        // The first test keeps a leave without a matching entry from taking the counter below
        // zero.
        if (InteractionCounter > 0 && --InteractionCounter == 0)
            EndFishing();
    }

    public virtual void BeginFishing() => HoldRod(true);

    public virtual void EndFishing() => HoldRod(false);

    /// <summary>
    /// The cast drops the fraction, so 0.9 becomes 0, which HoldRod treats as no rod.
    /// </summary>
    public void FishingToolUpdated(float value) => _fishingPower = (int)value;

    protected override void OnDisable() => Disabled.Tell(this);

    private void HoldRod(bool hold)
    {
        if (_fishingPower <= 0)
            return;

        FishingStarted = hold;
        _toolController.SelectTool(hold ? CharacterAction.UseFishingRod : CharacterAction.None);
    }
}
