namespace Quarrow.Glimline;

/// <summary>The version of the facade.</summary>
public static class GlimSDKVersion
{
    public const string Version = "1.27.1";
}
