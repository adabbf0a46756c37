/*
 * Carries the settings of a story level's card, either filled in by serialization or built in code
 * through Create, and is read through its properties.
 */
namespace Lumora.Missions;

/// <summary>What a story level's card shows.</summary>
internal sealed class TaskCardIntroData
{
    [Serialized] internal bool _active;
    [Serialized] internal Sprite? _targetIcon;
    [Serialized] internal string _descriptionKey = "";
    [Serialized] internal int _targetValue = 1;
    [Serialized] internal bool _npcTaskIcon;

    public bool Active => _active;
    public Sprite? TargetIcon => _targetIcon;
    public string DescriptionKey => _descriptionKey;
    public int TargetValue => _targetValue;
    public bool NPCTaskIcon => _npcTaskIcon;
    /// <summary>
    /// Not serialized, so data that was loaded has no tip action until code assigns one.
    /// </summary>
    public Action? TipAction { get; set; }

    /// <summary>
    /// The portrait flag is not a parameter, so an icon passed here is treated as an ordinary one.
    /// </summary>
    public static TaskCardIntroData Create(
        bool active, Sprite? targetIcon, string descriptionKey, int targetValue, Action? tipAction) => new()
        {
            _active = active,
            _targetIcon = targetIcon,
            _descriptionKey = descriptionKey,
            _targetValue = targetValue,
            TipAction = tipAction,
        };
}
