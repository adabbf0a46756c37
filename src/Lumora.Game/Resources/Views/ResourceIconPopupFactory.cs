namespace Lumora.Resources;

/// <summary>The pool of rising resource icons.</summary>
internal sealed class ResourceIconPopupFactory : Factory<ResourceIconPopupFactory, ResourceIconPopup>;
