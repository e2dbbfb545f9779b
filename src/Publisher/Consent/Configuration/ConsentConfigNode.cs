using Tavrel.Config;

namespace Tavrel.Privacy.Configuration;

/// <summary>Which screens ask for which consent, and where the answers are kept.</summary>
public sealed class ConsentConfigNode : ConfigNode
{
    public const string NodeKey = "consent";

    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;
    public string? consentManagementViewTypeName;
    public string? consentStatusDataTypeName;
    public bool maskAdvertisingIdentifierValueWhenNotRequired = true;

    public override string Key => NodeKey;
}
