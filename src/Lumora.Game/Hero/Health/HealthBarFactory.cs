namespace Lumora.Hero;

/// <summary>The pool of health bars, on the HUD's canvas.</summary>
internal sealed class HealthBarFactory : TypedFactory<HealthBarFactory, BaseHealthBar, HealthBarType>;
