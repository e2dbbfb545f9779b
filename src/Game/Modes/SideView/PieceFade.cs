namespace Vaulters.Modes;

/// <summary>How a broken-off piece leaves the scene: it turns see-through over a second of game time, then its object goes.</summary>
internal static class PieceFade
{
    /// <summary>
    /// Each frame the share gone grows by the frame's game time, and the colour moves that share of the way from where it is toward
    /// clear; once the share has reached 1 the object is switched off.
    /// </summary>
    public static IEnumerable<Wait> Out(SceneObject piece, IReadOnlyList<Visual> pictures)
    {
        var materials = SeeThrough(pictures);
        var gone = 0f;
        while (gone < 1)
        {
            gone += Time.Delta;
            foreach (var material in materials)
                material.Colour = Colour.Blend(material.Colour, material.Colour.WithAlpha(0), gone);
            yield return Wait.Frame;
        }

        piece.SetActive(false);
    }

    /// <summary>Every visual of the piece, in every slot, takes a see-through material of its own.</summary>
    private static List<Material> SeeThrough(IReadOnlyList<Visual> pictures)
    {
        var materials = new List<Material>();
        foreach (var picture in pictures.Where(picture => picture.Exists()))
        {
            for (var slot = 0; slot < picture.materials.Length; slot++)
            {
                var material = picture.OwnMaterial(slot);
                material.Blending = Blending.Alpha;
                materials.Add(material);
            }
        }

        return materials;
    }
}
