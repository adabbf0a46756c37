namespace Zuzori;

/// <summary>A widget that tells when the user changed its value.</summary>
internal interface IValueChangedApi<TSelf>
{
    event Action<TSelf>? ValueChanged;
}
