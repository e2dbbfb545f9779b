namespace Tavrel.Web;

/// <summary>Makes a file name out of an address, which may come from anyone. Ordinary names stay as they are.</summary>
internal static class UrlFileName
{
    /// <summary>File systems allow 255; the rest is for the hash and the extensions that are added.</summary>
    private const int MostBytes = 200;
    private const string Forbidden = "/\\:*?\"<>|";
    private const string Replacement = "_";

    public static string Of(string url) => Tame(LastSegment(url)) is var name && name.Trim('.').Length > 0 ? name : Replacement;

    public static string WithoutExtension(string url)
    {
        string name = LastSegment(url);
        return Tame(name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name);
    }

    private static string LastSegment(string url) => url[(url.LastIndexOf('/') + 1)..];

    private static string Tame(string name)
    {
        int bytes = 0;
        return string.Concat(name.EnumerateRunes()
            .TakeWhile(rune => (bytes += rune.Utf8SequenceLength) <= MostBytes)
            .Select(rune => Rune.IsControl(rune) || Forbidden.Contains(rune.ToString()) ? Replacement : rune.ToString()));
    }
}
