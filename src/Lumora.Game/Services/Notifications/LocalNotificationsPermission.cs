namespace Zuzori;

/// <summary>Whether the player lets the game notify them.</summary>
internal enum LocalNotificationsPermission
{
    NotDetermined = 0,
    NotRequired = 1,
    Granted = 2,
    Denied = 3,
}
