using Tavrel.Config;

namespace Tavrel.Input;

/// <summary>Whether the framework brings the event system, or the scenes do.</summary>
public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";
    public const string DefaultNodeFileName = "Input Config Node";

    public bool createEventSystem;

    public override string Key => ConfigKey;
}
