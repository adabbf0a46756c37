namespace Lumora.Hero;

/// <summary>One row of a list of stats, which its screen fills.</summary>
internal sealed class StatView : Component, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _icon;
    [Serialized] internal required TextLabel _description;
    [Serialized] internal required TextLabel _upgradeValue;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }
    public Image Icon => _icon;
    public TextLabel Description => _description;
    public TextLabel UpgradeValue => _upgradeValue;

    /// <summary>The key of a format, with a placeholder for the value.</summary>
    public string DescriptionKey { get; set; } = "";
}
