namespace Lumora.AI;

/// <summary>The pool of villagers.</summary>
internal sealed class AINPCFactory : TypedFactory<AINPCFactory, AINPC, AINPCType>;
