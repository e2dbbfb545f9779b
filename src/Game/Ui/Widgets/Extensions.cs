namespace Vaulters.Ui;

/// <summary>Short forms of large numbers.</summary>
public static class Extensions
{
    /// <summary>9,999 stays as it is; above it come 12.34K, 123.4K, 1.23M and 123.4M.</summary>
    public static string KiloFormat(this int num) => num switch
    {
        > 99_999_999 => $"{num / 1e6:0.#}M",
        > 999_999 => $"{num / 1e6:0.##}M",
        > 99_999 => $"{num / 1e3:0.#}K",
        >= 10_000 => $"{num / 1e3:0.##}K",
        _ => $"{num:#,0}",
    };
}
