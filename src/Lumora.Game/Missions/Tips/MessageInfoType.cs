namespace Lumora.Missions;

/// <summary>The kinds of tip bubble.</summary>
internal enum MessageInfoType
{
    Base = 0,
    Icon = 1,
    BaseButton = 2,
}
