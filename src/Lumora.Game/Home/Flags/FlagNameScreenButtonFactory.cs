namespace Lumora.Home;

/// <summary>The pool of the flag editor's floating buttons.</summary>
internal sealed class FlagNameScreenButtonFactory : Factory<FlagNameScreenButtonFactory, FlagNameScreenButton>;
