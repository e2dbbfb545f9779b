namespace Vaulters.Run;

/// <summary>What sets one flying hero apart from the others, as factors on the level's forces.</summary>
public sealed class HeroParameterBoost : Component
{
    public float flyingForceYMul = 1;
    /// <summary>Divides the speed at which he must sink.</summary>
    public float maxUpYvelocityMul = 1;
    public float flyingForceZMul = 1;
}
