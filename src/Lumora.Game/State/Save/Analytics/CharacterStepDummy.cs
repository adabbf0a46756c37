namespace Lumora.State;

/// <summary>Receives the footstep event of a walk animation on a character that makes no use of it.</summary>
internal sealed class CharacterStepDummy : Component
{
    public void Step()
    {
    }
}
