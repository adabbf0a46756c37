/*
 * Queues the laying of JSON over a settings object as a configure action in the CommonServices
 * layer. The overloads lead to the one that takes a function, which registers the action.
 */
namespace DadidTools;

/// <summary>Applies remote configuration during start-up, before the services added after it are configured.</summary>
internal static class RemoteConfigExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>The text is asked for when the action runs.</summary>
        public IAppHostBuilder ApplyRemoteConfig(object target, Func<string?> jsonFunc)
        {
            ArgumentNullException.ThrowIfNull(target);
            ArgumentNullException.ThrowIfNull(jsonFunc);
            // A null or empty text at that moment leaves the target as it is.
            return builder.AddConfigureAction(
                AppHostLayer.CommonServices, _ => RemoteConfigUtils.ApplyRemoteConfig(target, jsonFunc()));
        }

        public IAppHostBuilder ApplyRemoteConfig(object target, string? json)
        {
            ArgumentNullException.ThrowIfNull(target);
            // Without text no action is registered, yet a null target is still refused.
            return string.IsNullOrEmpty(json) ? builder : builder.ApplyRemoteConfig(target, () => json);
        }

        // The settings instance is read now; only the text waits.
        public IAppHostBuilder ApplyRemoteGameSettings(Func<string?> jsonFunc) =>
            builder.ApplyRemoteConfig(DadidGameSettings.Instance, jsonFunc);

        public IAppHostBuilder ApplyRemoteGameSettings(string? json) =>
            builder.ApplyRemoteConfig(DadidGameSettings.Instance, json);
    }
}
