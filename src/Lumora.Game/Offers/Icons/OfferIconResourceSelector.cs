namespace Lumora.Offers;

/// <summary>One slot of an offer icon: it shows the model of one resource, on its box where the model wants one.</summary>
internal sealed class OfferIconResourceSelector : Component
{
    [Serialized] internal MeshRenderer? _container;
    [Serialized] internal List<ResourceIcon> _resourceIcons = [];

    public ResourceType? Shown { get; private set; }

    /// <summary>A gem that no model has as its own is shown as a diamond.</summary>
    public void Select(ResourceType resource)
    {
        if (resource.IsGem() && !_resourceIcons.Exists(icon => icon._resourceType == resource))
            resource = ResourceType.Diamond;

        Shown = null;
        foreach (var icon in _resourceIcons)
        {
            var shown = icon._resourceType == resource || icon._resourceTypes.Contains(resource);
            icon._placement?.SetActive(shown);
            if (!shown)
                continue;

            Shown = resource;
            _container?.Enabled = icon._showContainer;
        }
    }

    /// <summary>A model and the resources it stands for.</summary>
    internal sealed class ResourceIcon
    {
        [Serialized] internal ResourceType _resourceType = ResourceType.None;
        [Serialized] internal List<ResourceType> _resourceTypes = [];
        [Serialized] internal SceneObject? _placement;
        [Serialized] internal bool _showContainer = true;
        [Serialized] internal string _titlePropName = "";

        public ResourceType ResourceType => _resourceType;
        public IReadOnlyList<ResourceType> ResourceTypes => _resourceTypes;
        public SceneObject? Placement => _placement;
        public bool ShowContainer => _showContainer;
        public string TitlePropName => _titlePropName;
    }
}
