namespace Vaulters.Content.SideView;

/// <summary>The colours of a side-view level, from the track to the horizon.</summary>
public sealed record SidePalette(Paint Grass, Paint Earth, Paint Rock, Paint Leaves, Paint NearHills, Paint FarHills, Paint Mountains)
{
    public Paint Water { get; init; } = Paint.Glass(0x3FA9E8);

    public Paint Deck { get; init; } = 0xE8B35C;

    public Paint Trestle { get; init; } = 0xA8743F;
}
