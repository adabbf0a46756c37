namespace DadidTools;

/// <summary>A UI element that the shared animations can fade and move.</summary>
internal interface IDadidUi
{
    float alpha { get; set; }

    Transform Transform { get; }
}
