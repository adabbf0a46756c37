/*
 * Each overload ends in the last one, which wraps typeof(T), a config and an optional predicate in
 * a DevConsoleModule and adds it to the builder; without a predicate the console is on, as the
 * module takes null for yes.
 */
namespace Zuzori;

/// <summary>Adds the developer console of the game's own console class to start-up.</summary>
internal static class DevConsoleModuleExtension
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddDevConsole<T>() where T : DevConsole => builder.AddDevConsole<T>(new DevConsoleConfig(), null);

        public IAppHostBuilder AddDevConsole<T>(Action<DevConsoleConfig> configure) where T : DevConsole =>
            builder.AddDevConsole<T>(configure, predicate: null);

        public IAppHostBuilder AddDevConsole<T>(Func<bool> predicate) where T : DevConsole =>
            builder.AddDevConsole<T>(new DevConsoleConfig(), predicate);

        public IAppHostBuilder AddDevConsole<T>(DevConsoleConfig config) where T : DevConsole =>
            builder.AddDevConsole<T>(config, null);

        // The callback runs here at once, on a fresh config, and not during start-up. A null
        // callback throws before a module is added.
        public IAppHostBuilder AddDevConsole<T>(Action<DevConsoleConfig> configure, Func<bool>? predicate) where T : DevConsole
        {
            ArgumentNullException.ThrowIfNull(configure);
            var config = new DevConsoleConfig();
            configure(config);
            return builder.AddDevConsole<T>(config, predicate);
        }

        // A null config is allowed and means the defaults.
        public IAppHostBuilder AddDevConsole<T>(DevConsoleConfig? config, Func<bool>? predicate) where T : DevConsole =>
            builder.AddModule(new DevConsoleModule(typeof(T), config ?? new DevConsoleConfig(), predicate));
    }
}
