/*
 * Holds one switch for the social buttons and two links, which start blank; the switch does not
 * look at them.
 */
namespace Lumora.State;

/// <summary>The settings screen's social buttons.</summary>
internal sealed class SocialSettings
{
    [Serialized] internal bool _isSocialEnabled = true;
    [Serialized] internal string _facebookLink = "";
    [Serialized] internal string _discordLink = "";

    internal bool IsSocialEnabled => _isSocialEnabled;
    internal string FacebookLink => _facebookLink;
    internal string DiscordLink => _discordLink;
}
