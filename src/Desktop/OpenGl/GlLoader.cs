/*
 * Gives the address of an OpenGL function by name, first from the library's own exports and then
 * from the driver's lookup function. A name that neither knows ends in a DisplayException.
 */
using System.Runtime.InteropServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>Finds OpenGL's functions in the system's driver. The window must be open.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        // On Windows the library exports only the oldest functions; newer ones come from the
        // lookup below, which needs a current context.
        if (NativeLibrary.TryGetExport(Library, name, out var exported))
            return exported;

        var lookUp = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native copy of the name must live until the lookup returns.
        using var text = new NativeText(name);
        var address = lookUp(text.Address);
        return address != 0 ? address : throw new DisplayException($"The graphics driver lacks {name}: OpenGL 3.3 is needed.");
    }
}
