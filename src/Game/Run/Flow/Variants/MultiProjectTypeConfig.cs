namespace Vaulters.Run;

/// <summary>Says which product this process is. The first scene carries the value; everything else reads the static.</summary>
public sealed class MultiProjectTypeConfig : Component
{
    public static readonly MultiProjectTypeEnum[] ChineseProjectTypes =
        [.. Variants.All.Where(row => row.IsChineseBuild).Select(row => row.Variant)];

    public static MultiProjectTypeEnum multiProjectType = MultiProjectTypeEnum.Unknown;

    public MultiProjectTypeEnum projectType = MultiProjectTypeEnum.Unknown;

    public static MultiProjectTypeEnum MultiProjectType => multiProjectType;

    public static bool ItsChineseBuild => Variants.Current.IsChineseBuild;

    /// <summary>Call once the first scene's objects exist and before any of them is created: their callbacks read the variant.</summary>
    public static void InitializeBeforeSceneLoad() => Stage.Find<MultiProjectTypeConfig>()?.Initialize();

    public void Initialize()
    {
        if (projectType != MultiProjectTypeEnum.Unknown)
            multiProjectType = projectType;
    }
}
