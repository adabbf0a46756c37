namespace Lumora.AI;

/// <summary>What a hunted creature leaves: as many units as the hunting tool is worth.</summary>
internal static class HuntDrop
{
    public static void Create(ResourceType type, Vector3 position, string placement)
    {
        if (type == ResourceType.None)
            return;

        Resource.CreateSet(type, position, (int)GameplayData.Instance.HuntTool.Value, ResourceBehaviourType.Default, placement);
        FeedbacksLibrary.Instance.BaseResourceFeedback?.Play();
    }
}
