namespace Lumora.AI;

/// <summary>The pieces that caves and arenas are laid out from.</summary>
internal enum CaveChunkType
{
    Empty = 0,
    Room4x4 = 1,
    Entering = 2,
    Exit = 3,
    HorizontalCorridor = 4,
    VerticalCorridor = 5,
    Dealer = 6,
    Room6x4 = 7,
    Room6x6 = 8,
}
