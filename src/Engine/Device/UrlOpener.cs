using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vaulters.Engine.Device;

/// <summary>
/// Opens web addresses and app links. Addresses come from servers, and the system's opener would just as gladly run a file,
/// so everything else is refused.
/// </summary>
public static class UrlOpener
{
    private static readonly string[] Schemes = ["http", "https", "market", "fb", "twitter", "instagram"];

    /// <summary>
    /// Receives each address that passed the check. Nothing opens until the executable sets <see cref="LaunchWithSystem"/> here.
    /// </summary>
    public static Action<string>? Launcher { get; set; }

    /// <summary>Whether the address is absolute, and of a scheme that may be opened.</summary>
    public static bool CanOpen([NotNullWhen(true)] string? address) =>
        address is not null
        && !address.Any(char.IsControl)
        && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && Schemes.Contains(uri.Scheme);

    /// <returns>False when the address was refused.</returns>
    public static bool Open(string? address)
    {
        if (!CanOpen(address))
        {
            LogConsole.Warning("Refused to open an address that is neither a web address nor an app link.");
            return false;
        }

        Launcher?.Invoke(Escaped(address));
        return true;
    }

    /// <summary>Hands the address to the system's opener as one argument, with no shell between.</summary>
    public static void LaunchWithSystem(string address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            LogConsole.Warning($"Cannot open {address}: {error.Message}");
        }
    }

    // Uri would put a slash after an app link's host, which the apps do not all forgive.
    private static string Escaped(string address) =>
        Uri.IsWellFormedUriString(address, UriKind.Absolute) ? address.Trim() : new Uri(address).AbsoluteUri;
}
