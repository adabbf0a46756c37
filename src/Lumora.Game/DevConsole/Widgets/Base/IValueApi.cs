namespace Zuzori;

/// <summary>A widget that holds a value; setting it from code raises no event.</summary>
internal interface IValueApi<T>
{
    T Value { get; set; }
}
