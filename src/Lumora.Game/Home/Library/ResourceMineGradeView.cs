namespace Lumora.Home;

/// <summary>A grade's picture, with its level once it has one.</summary>
internal sealed class ResourceMineGradeView : Component
{
    [Serialized] internal required LocalizedTextModule _levelText;

    public void Initialize(int level)
    {
        _levelText.SceneObject.SetActive(level > 0);
        if (level > 0)
            _levelText.SetArguments(level);
    }
}
