namespace Lumora.Hud;

/// <summary>A place that holds a screen open while the hero stands in it: walking in shows it, walking out closes it.</summary>
internal abstract class ScreenTrigger<T> : ResourceCollectorTrigger where T : UIScreen<T, object?, object?>, IGameplayScreen
{
    public static T? GetCurrentScreen() => UIScreenLayout.FindScreen<T>();

    protected override void OnBeginInteraction(ResourceCollector target)
    {
        if (GetCurrentScreen() is null && !UIScreen<T, object?, object?>.IsLoading)
            UIScreen<T, object?, object?>.Show();
    }

    protected override void OnEndInteraction(ResourceCollector target) => GetCurrentScreen()?.Close();
}
