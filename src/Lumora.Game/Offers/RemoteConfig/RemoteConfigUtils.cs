using Newtonsoft.Json;

namespace DadidTools;

/// <summary>Lays a JSON object over a settings object: values and collections are replaced, groups merged in place.</summary>
internal static class RemoteConfigUtils
{
    private static readonly RemoteConfigRuntimeContractResolver Resolver = new();

    /// <summary>Never throws. What was written before a failure stays.</summary>
    public static void ApplyRemoteConfig(object target, string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;

        try
        {
            var serializer = DocumentJson.CreateSerializer();
            serializer.ContractResolver = Resolver;
            using var reader = new JsonTextReader(new StringReader(json));
            serializer.Populate(reader, target);
            reader.ReadToEnd();
        }
        catch (JsonException error)
        {
            // A value the settings cannot hold: the message names it, and a trace would say nothing more.
            Log.Error($"Failed to apply remote config. {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error("Failed to apply remote config. See details below.");
            Log.Exception(error);
        }
    }

    /// <summary>For a target that can opt out of being configured.</summary>
    public static void ApplyRemoteConfigIfEnabled<T>(T config, string? json) where T : IRemoteConfigOperatingMode
    {
        if (config.OperatingMode.HasFlag(RemoteConfigOperatingMode.Apply))
            ApplyRemoteConfig(config, json);
    }
}
