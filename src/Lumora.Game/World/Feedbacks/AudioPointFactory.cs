namespace Lumora.World;

/// <summary>The pool of audio points.</summary>
internal sealed class AudioPointFactory : Factory<AudioPointFactory, AudioPoint>;
