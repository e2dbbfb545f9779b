namespace Tavrel.Assets;

/// <summary>What a request is busy with. It is idle both before and after.</summary>
public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}
