namespace Vaulters.Content.Kit;

/// <summary>The water that floods a level's low ground.</summary>
/// <param name="Shallows">The paint down to each depth, from the shore outwards.</param>
internal sealed record Sea(float Height, Paint Deep, (float Depth, Paint Paint)[] Shallows)
{
    /// <summary>It is cut from the flooded ground, so its bands follow the shore.</summary>
    public Shape Surface(Shape ground)
    {
        List<Shape> bands = [];
        ground = ground.Below(Height);
        foreach (var (depth, paint) in Shallows)
        {
            bands.Add(ground.Above(Height - depth).Painted(paint));
            ground = ground.Below(Height - depth);
        }

        return Shape.Join([.. bands, ground.Painted(Deep)]).Warped(point => point with { Y = Height });
    }
}
