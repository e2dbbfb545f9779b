namespace Tavrel.CrossPromo;

/// <summary>What a square does after it has been clicked.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing,
    ShowNextVideo,
    Hide,
}
