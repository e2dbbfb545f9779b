/*
 * Takes each layer's starting offset from the material once, then advances it every frame and
 * writes it back, so the offsets kept in the layers are the ones that count after the start.
 */
namespace Ostrane.Gaming.Engine;

/// <summary>Scrolls several textures of its visual's material, each at a speed that is drawn anew in every frame.</summary>
public sealed class PoolWater : Component
{
    public List<TextureLayer> TextureLayers = [new()];

    private Material mat = null!;

    public static bool Between(float value, float min, float max) => value >= min && value < max;

    protected override void OnStart()
    {
        mat = Require<Visual>().OwnMaterial();
        foreach (var layer in TextureLayers)
            layer.vOffset = mat.GetOffset(layer.layerName);
    }

    protected override void OnFrame()
    {
        foreach (var layer in TextureLayers)
        {
            layer.vOffset = new Vector2(Scrolled(layer.vOffset.X, layer.ForwardBack), Scrolled(layer.vOffset.Y, layer.LeftRight));
            mat.SetOffset(layer.layerName, layer.vOffset);
        }
    }

    /// <summary>
    /// An offset outside -1 to 1 restarts at 0 a frame later: 0.99 plus 0.02 is shown as 1.01, then
    /// becomes 0.
    /// </summary>
    private static float Scrolled(float offset, Vector2 speedRange) =>
        Between(offset, -1, 1) ? offset + Dice.Range(speedRange.X, speedRange.Y) * Time.Delta : 0;
}
