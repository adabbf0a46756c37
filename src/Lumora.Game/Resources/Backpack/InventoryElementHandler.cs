namespace Lumora.Resources;

/// <summary>Decides which cells of a resource grid are chosen.</summary>
internal interface InventoryElementHandler
{
    void ElementWasChosen(ResourceType type, bool chosen);

    bool ElementCanBeChosen(ResourceType type);
}
