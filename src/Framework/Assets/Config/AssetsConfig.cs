namespace Tavrel.Assets.Config;

/// <summary>The node's former name.</summary>
public sealed class AssetsConfig : AssetsConfigNode;
