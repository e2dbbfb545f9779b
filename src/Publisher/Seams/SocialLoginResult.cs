namespace Tavrel.Plugins;

/// <summary>The outcome of a login to the social network, as plugins exchange it.</summary>
public sealed class SocialLoginResult
{
    public string? accessToken;
}
