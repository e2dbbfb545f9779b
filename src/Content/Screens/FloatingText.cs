namespace Vaulters.Content.Screens;

/// <summary>A figure that drifts away from where something was earned or spent, and fades.</summary>
internal static class FloatingText
{
    /// <summary>The rise is in pixels a frame, at first; a negative one sinks.</summary>
    /// <param name="offset">Where the figure starts from the place it is shown at.</param>
    public static HitPointAnim Build(SceneObject parent, string name, int size, float rise, bool withCoin = false, Vector2 offset = default)
    {
        var owner = parent.AddRect(name, Placement.Centred(5 * size, 1.4f * size));
        owner.SetActive(false);
        var look = TextLook.Outlined(size);
        return owner.Add(new HitPointAnim
        {
            speed = 1.5f,
            translateSpeed = rise,
            img = withCoin ? owner.AddIcon("coin", Placement.Centred(size, size, x: -size)) : null,
            txt = withCoin
                ? owner.AddNumber("Figure", Placement.At(Anchor.Left, 2.1f * size, 0, 4 * size, 1.4f * size), look.Aligned(Anchor.Left))
                : owner.AddNumber("Figure", Placement.Centred(5 * size, 1.4f * size, offset.X, offset.Y), look),
        });
    }
}
