namespace Lumora.UI;

/// <summary>Places, shows or hides its object according to the level that is played.</summary>
internal sealed class LocationDependentUI : Component
{
    [Serialized] internal List<StateData> states = [];

    protected override void OnCreate()
    {
        if (GameManager.NullableInstance is not { } game)
            return;

        game.OnLevelLoaded += Check;
        Check();
    }

    protected override void OnDestroy() => GameManager.NullableInstance?.OnLevelLoaded -= Check;

    private void Check()
    {
        if (Location.NullableInstance is not { } level || (Find(level.LevelName) ?? Find("")) is not { } state)
            return;

        if (state._customPosition)
            this.UiRect.AnchoredPosition = state._position;
        SceneObject.SetActive(state._isActive);
    }

    private StateData? Find(string location) => states.Find(state => state.location == location);

    /// <summary>The object's state on one level.</summary>
    internal sealed class StateData
    {
        /// <summary>Empty for every level that has no entry of its own.</summary>
        [Serialized] internal string location = "";
        [Serialized] internal bool _customPosition;
        [Serialized] internal Vector2 _position;
        [Serialized] internal bool _isActive;
    }
}
