/*
 * Notices threats in a sphere; animals read its Targets to decide when to flee and from whom.
 * Entering and leaving both go through React, which switches _objectToEnable and, only if
 * _startHunt is set, calls the threat's PrepareToHunt. The threat receives this trigger along with
 * the call, and can read EquipmentToUse from it.
 */
namespace Lumora.AI;

/// <summary>The sphere in which threats are noticed. It can also tell them to get ready for a hunt.</summary>
internal sealed class AIAnimalThreatTrigger : BehaviourTrigger<AIAnimalThreat>
{
    [Serialized] internal SphereCollider? _trigger;
    [Serialized] internal TriggerBound? _triggerBound;

    /// <summary>Shown while a threat is inside.</summary>
    [Serialized] internal SceneObject? _objectToEnable;

    [Serialized] internal bool _startHunt;
    [Serialized] internal string _equipmentToUse = "";

    public string EquipmentToUse => _equipmentToUse;

    /// <summary>
    /// Sets collider and bound together, so that the bound matches the range in which threats are
    /// noticed.
    /// </summary>
    public void SetRadius(float radius)
    {
        _trigger?.Radius = radius;
        _triggerBound?.SetRadius(radius);
    }

    public void ShowTriggerBound(bool show) => _triggerBound?.SceneObject.SetActive(show);

    public void EnableTarget(bool enable) => _objectToEnable?.SetActive(enable);

    protected override void OnEnable()
    {
        base.OnEnable();
        EnableTarget(false);
    }

    protected override void OnDisable()
    {
        // Threats still inside have not gone through React on leaving, so their hunt is called off
        // here, before the base class handles the disabling.
        if (_startHunt)
            Targets.ForEach(threat => threat.PrepareToHunt(this, false));
        base.OnDisable();
    }

    protected override void OnBeginInteraction(AIAnimalThreat threat) => React(threat, isInside: true);

    protected override void OnEndInteraction(AIAnimalThreat threat) => React(threat, isInside: false);

    private void React(AIAnimalThreat threat, bool isInside)
    {
        if (_startHunt)
            threat.PrepareToHunt(this, isInside);
        EnableTarget(isInside);
    }
}
