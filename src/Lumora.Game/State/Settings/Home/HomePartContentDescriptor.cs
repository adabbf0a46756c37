namespace Lumora.State;

/// <summary>One part of the home catalogue.</summary>
internal sealed class HomePartContentDescriptor : BaseHomePartDescriptor
{
    [Serialized] internal InteriorObjectType _objectType;
    [Serialized] internal HomeScreenType _screenType;
    [Serialized] internal string _tag = ""; // "Floor", "Wall" and "Tabletop" parts are switched, not placed

    internal InteriorObjectType ObjectType => _objectType;
    internal HomeScreenType ScreenType => _screenType;
    internal string Tag { get => _tag; set => _tag = value; }

    internal static HomePartContentDescriptor Create(string id) => new() { _id = id };

    internal void AssignWallType()
    {
        if (_tag == "Wall" || _screenType == HomeScreenType.Wall)
            _objectType = InteriorObjectType.Wall;
    }
}
