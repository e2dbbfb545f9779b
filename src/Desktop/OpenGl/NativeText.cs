using System.Runtime.InteropServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>A string as the driver reads it, until disposed.</summary>
internal readonly struct NativeText(string text) : IDisposable
{
    public nint Address { get; } = Marshal.StringToCoTaskMemUTF8(text);

    public void Dispose() => Marshal.FreeCoTaskMem(Address);
}
