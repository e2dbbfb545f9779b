namespace Vaulters.Engine.Ui;

/// <summary>Shows a part of a texture, such as what a camera has rendered.</summary>
public sealed class TextureImage : Graphic
{
    [field: Designed] public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part shown, as fractions of the texture with y up.</summary>
    [field: Designed] public Rect UvArea { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    private protected override void Build(UiGeometry into, UiAtlas atlas, Rect area)
    {
        if (Texture is not null)
            into.AddQuad(TextureRegion.Whole(Texture).Part(UvArea.Min, UvArea.Max), area.Min, area.Max, Colour);
    }
}
