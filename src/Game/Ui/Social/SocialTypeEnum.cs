namespace Utils.Socials;

/// <summary>The social networks. The names are part of the remote keys.</summary>
public enum SocialTypeEnum
{
    FACEBOOK,
    TWITTER,
    YOUTUBE,
    INSTAGRAM,
    TUMBLR,
    WEIBO,
    NONE,
}
