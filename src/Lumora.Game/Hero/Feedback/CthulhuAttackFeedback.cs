namespace Lumora.Hero;

/// <summary>The blow of the sea monster.</summary>
internal sealed class CthulhuAttackFeedback : BossAttackFeedback;
