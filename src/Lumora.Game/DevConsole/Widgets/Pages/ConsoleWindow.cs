namespace Zuzori;

/// <summary>A panel on a page, with an optional caption over a column of widgets.</summary>
internal sealed class ConsoleWindow : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi
{
    [Serialized] internal required SceneObject _captionRoot;
    [Serialized] internal required TextLabel _captionText;
    [Serialized] internal required LinearLayout _layout;

    /// <summary>No caption, or an empty one, hides the caption bar.</summary>
    public string? Caption
    {
        get => _captionText.Text;
        set
        {
            _captionText.Text = value;
            _captionRoot.SetActive(!string.IsNullOrEmpty(value));
        }
    }

    public Insets Padding { get => _layout.Padding; set => _layout.Padding = value; }

    public float Spacing { get => _layout.Spacing; set => _layout.Spacing = value; }

    public static ConsoleWindow Create() => InternalResources.CreateFromResource<ConsoleWindow>("Controls/ConsoleWindow");
}
