namespace Zuzori;

/// <summary>A field that tells when the user leaves it after changing it.</summary>
internal interface IEndEditChangedApi<TSelf>
{
    event Action<TSelf>? EndEdit;
}
