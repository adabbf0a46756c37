/*
 * Wraps functions in AppHostAction or AppHostActionAsync and hands them to the builder, as
 * configure or run actions. Overloads without a layer use CommonServices. Run then builds the host
 * and starts it.
 */
namespace Zuzori;

/// <summary>Adds plain functions as start-up actions, and starts the host.</summary>
internal static class AppHostBuilderExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddConfigureAction(AppHostLayer layer, Action<IAppHost> action) =>
            builder.AddConfigureAction(new AppHostAction(action, layer));

        public IAppHostBuilder AddConfigureAction(AppHostLayer layer, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddConfigureAction(new AppHostActionAsync(action, layer));

        public IAppHostBuilder AddConfigureAction(Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddConfigureAction(AppHostLayer.CommonServices, action);

        // The parameter count picks the overload: a lambda with only the host comes here. An async
        // one would bind as async void, and the step would count as over at its first await.
        public IAppHostBuilder AddRunAction(AppHostLayer layer, Action<IAppHost> action) =>
            builder.AddRunAction(new AppHostAction(action, layer));

        public IAppHostBuilder AddRunAction(Action<IAppHost> action) => builder.AddRunAction(AppHostLayer.CommonServices, action);

        public IAppHostBuilder AddRunAction(AppHostLayer layer, Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddRunAction(new AppHostActionAsync(action, layer));

        public IAppHostBuilder AddRunAction(Func<IAppHost, CancellationToken, Task> action) =>
            builder.AddRunAction(AppHostLayer.CommonServices, action);

        /// <summary>Returns at once. The launch action follows the run, however that ends.</summary>
        public void Run(Action<IAppHost>? launch = null)
        {
            var host = builder.Build();
            // Kept in a variable because two things hang on the same task: the launch
            // continuation, if there is one, and the logger, which reports a failure but not a
            // cancellation.
            var run = host.RunAsync();
            if (launch is not null)
                run.ContinueInContextWith(_ => launch(host)).Forget();
            run.ApplyExceptionLogger(logIfCanceled: false);
        }
    }
}
