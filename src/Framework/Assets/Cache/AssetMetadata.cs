namespace Tavrel.Assets;

/// <summary>The record kept beside each cached file.</summary>
public sealed class AssetMetadata(uint fileVersion, string? mimeType, string? fileExtension)
{
    public uint fileVersion = fileVersion;
    public string? mimeType = mimeType;

    /// <summary>What was appended to the file's name, and not to this record's.</summary>
    public string? fileExtension = fileExtension;

    public AssetMetadata() : this(0, null, null) { }
}
