namespace Vaulters.Sdk;

/// <summary>One row of the table of reward videos: who pays for a kind, who is told when none will come, and where it is served.</summary>
/// <param name="Kind">The kind of video it pays for.</param>
/// <param name="Pay">Gives the reward, on the binding that heard the video end.</param>
/// <param name="Withdraw">Tells an owner that keeps a request pending that no reward will come; null where none waits.</param>
/// <param name="IsServedIn">The variants whose owner of this kind pays; null for all of them.</param>
internal sealed record RewardOwner(
    GlimPluginsBinding.BonusType Kind,
    Action<GlimPluginsBinding> Pay,
    Action? Withdraw = null,
    Func<VariantTraits, bool>? IsServedIn = null)
{
    public bool ServesCurrentVariant => IsServedIn?.Invoke(Variants.Current) ?? true;
}
