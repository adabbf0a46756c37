namespace Lumora.Resources;

/// <summary>Something that is asked for room before it is handed an animal.</summary>
internal interface IFillable
{
    bool CanBeFilled();

    int GetAvailablePlace();
}
