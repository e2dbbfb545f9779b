namespace Tavrel.Config;

/// <summary>A node that migrates older content once it has been read.</summary>
public interface IVersionedConfigNode
{
    /// <summary>True when the node changed.</summary>
    bool UpgradeVersion();
}
