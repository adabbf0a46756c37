namespace DadidTools;

/// <summary>How a currency is presented.</summary>
internal interface ICurrency
{
    string Name { get; }

    Sprite Icon { get; }
}
