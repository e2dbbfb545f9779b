using Tavrel.Config;

namespace Tavrel;

/// <summary>Names the state that counts as the activity.</summary>
public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultNodeFileName = "Activity Config Node";

    public string activityStateKey = "";

    public override string Key => ConfigKey;
}
