using System.Runtime.InteropServices;

namespace Vaulters.Desktop.OpenGl;

/// <summary>
/// The C library's heap, where the software driver keeps the card's copies. Memory it frees stays with the process, scattered between
/// what is still held, until it is handed back.
/// </summary>
internal static partial class NativeHeap
{
    private static int isGivingBack;
    private static bool canGiveBack = OperatingSystem.IsLinux();

    /// <summary>
    /// Hands the pages that nothing holds any more back to the system, on a thread of the pool: it takes a millisecond or more, which a
    /// picture should not wait for. Meant for a scene change, when much has just been let go.
    /// </summary>
    public static void GiveBack()
    {
        if (canGiveBack && Interlocked.Exchange(ref isGivingBack, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
    }

    private static void Trim()
    {
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc's: it keeps what it keeps.
            canGiveBack = false;
        }
        finally
        {
            Volatile.Write(ref isGivingBack, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keepAtTop);
}
