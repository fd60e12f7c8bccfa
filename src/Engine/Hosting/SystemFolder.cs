using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lanternfall.Engine;

/// <summary>A folder opened as the systems other than Windows allow it: to be flushed to disk, or locked.</summary>
public static class SystemFolder
{
    private const int CloseOnExec = 0x80000, CloseOnExecMac = 0x1000000;

    /// <summary>Opens it for reading.</summary>
    /// <exception cref="IOException">With the system's error number as its result.</exception>
    public static SafeFileHandle Open(string path)
    {
        var folder = new SafeFileHandle(OpenFile(path, Flags), ownsHandle: true);
        return folder.IsInvalid ? throw LastError() : folder;
    }

    /// <summary>Writes the folder's names to disk, so that a file just renamed keeps its new name after a power cut.</summary>
    /// <remarks>
    /// Windows has no such flush for a folder, and some file systems refuse it. The new name stands all the same, so a
    /// refusal is no failure of the write.
    /// </remarks>
    public static void Flush(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var folder = new SafeFileHandle(OpenFile(path, Flags), ownsHandle: true);
        if (!folder.IsInvalid) _ = FlushFile(folder);
        folder.Dispose();
    }

    public static IOException LastError()
    {
        var error = Marshal.GetLastPInvokeError();
        return new(Marshal.GetPInvokeErrorMessage(error), error);
    }

    // Read only, and handed to no program that this one starts.
    private static int Flags => OperatingSystem.IsMacOS() ? CloseOnExecMac : CloseOnExec;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern nint OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushFile(SafeFileHandle file);
}
