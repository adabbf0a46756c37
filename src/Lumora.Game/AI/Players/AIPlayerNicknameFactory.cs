namespace Lumora.AI;

/// <summary>The pool of simulated players' names, on the HUD's canvas.</summary>
internal sealed class AIPlayerNicknameFactory : Factory<AIPlayerNicknameFactory, AIPlayerNickname>;
