namespace Lumora.Hero;

/// <summary>Takes the step events of a character that walks in silence.</summary>
internal sealed class EmptyCharacterAudioEmitter : Component
{
    public void Step()
    {
    }
}
