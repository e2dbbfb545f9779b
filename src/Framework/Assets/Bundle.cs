using System.IO.Compression;

namespace Tavrel.Assets;

/// <summary>A zip archive of data files, held in memory. Nothing in it is ever run or unpacked to disk.</summary>
public sealed class Bundle
{
    private static readonly Dictionary<string, Bundle> Loaded = [];

    private readonly ZipArchive archive;

    private Bundle(ZipArchive archive, string fileName)
    {
        this.archive = archive;
        Name = archive.Comment.Length > 0 ? archive.Comment : fileName;
    }

    /// <summary>The archive's comment; without one, its file's name.</summary>
    public string Name { get; }

    public IEnumerable<string> EntryNames => archive.Entries.Select(entry => entry.FullName);

    public static Bundle? FindLoaded(string? name) => string.IsNullOrEmpty(name) ? null : Loaded.GetValueOrDefault(name);

    public Stream? Open(string entryName) => archive.GetEntry(entryName)?.Open();

    /// <summary>Frees the name, so that the bundle can be loaded again.</summary>
    public void Unload()
    {
        if (FindLoaded(Name) == this)
            Loaded.Remove(Name);
        archive.Dispose();
    }

    /// <summary>Null when the bytes are no archive, or a bundle of its name is loaded already.</summary>
    internal static Bundle? Load(byte[] bytes, string fileName)
    {
        try
        {
            var bundle = new Bundle(new ZipArchive(new MemoryStream(bytes)), fileName);
            return Loaded.TryAdd(bundle.Name, bundle) ? bundle : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
