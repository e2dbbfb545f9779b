/*
 * Keeps numbers, textures and offsets in dictionaries by property name, except that the main
 * texture's name leads to Texture and TextureOffset, so both ways of access see one value. Copy
 * clones the material shallowly, then calls CopyNamedValues to part the collections.
 */
namespace Vaulters.Engine.Graphics;

// Values by name, for the tools and scrollers that are set up with a property's name.
public sealed partial class Material
{
    public const string MainTextureName = "_MainTex";

    private Dictionary<string, float> numbers = [];
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, Vector2> offsets = [];

    public string ShaderName { get; set; } = "Standard";

    /// <summary>Among see-through surfaces a higher queue is drawn later, whatever the distance; -1 leaves it to the distance.</summary>
    public int Queue { get; set; } = -1;

    public SortedSet<string> Keywords { get; private set; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Tags { get; private set; } = [];

    /// <summary>
    /// A name that was never set gives 0.
    /// </summary>
    public float GetNumber(string property) => numbers.GetValueOrDefault(property);

    public void SetNumber(string property, float value) => numbers[property] = value;

    public Texture? GetTexture(string property) => property == MainTextureName ? Texture : textures.GetValueOrDefault(property);

    /// <summary>
    /// Null under another name keeps its key, yet reads like a name never set.
    /// </summary>
    public void SetTexture(string property, Texture? texture)
    {
        if (property == MainTextureName)
            Texture = texture;
        else
            textures[property] = texture;
    }

    public Vector2 GetOffset(string property) => property == MainTextureName ? TextureOffset : offsets.GetValueOrDefault(property);

    public void SetOffset(string property, Vector2 offset)
    {
        if (property == MainTextureName)
            TextureOffset = offset;
        else
            offsets[property] = offset;
    }

    /// <summary>
    /// Runs on the fresh clone, whose fields still point at the source's collections: without new
    /// ones, SetNumber on either would change both. The textures themselves stay shared.
    /// </summary>
    private void CopyNamedValues()
    {
        numbers = new(numbers);
        textures = new(textures);
        offsets = new(offsets);
        // Without the comparer, the new set would fall back to culture-sensitive order.
        Keywords = new(Keywords, StringComparer.Ordinal);
        Tags = new(Tags);
    }
}
