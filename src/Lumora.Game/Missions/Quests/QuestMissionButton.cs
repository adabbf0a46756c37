/*
 * Takes a marker from the factory and hangs it three units above a quest giver, whom it remembers
 * in Handler.
 */
namespace Lumora.Missions;

/// <summary>A marker with a text over a quest giver. Pressing it does nothing.</summary>
internal sealed class QuestMissionButton : FloatingButton
{
    [Serialized] internal required Button _button;
    [Serialized] internal required TextLabel _text;

    public QuestMissionTrigger? Handler { get; private set; }

    protected override Vector3 Offset => Vector3.Up * 3f;

    public static QuestMissionButton Create(QuestMissionTrigger handler)
    {
        var button = QuestMissionButtonFactory.Instance.Create();
        button.Initialize(handler);
        return button;
    }

    /// <summary>
    /// Replaces whatever giver a pooled marker held before, then passes his transform to the base
    /// as the anchor.
    /// </summary>
    public void Initialize(QuestMissionTrigger handler)
    {
        Handler = handler;
        Initialize(handler.Transform);
    }
}
