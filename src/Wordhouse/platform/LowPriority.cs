using System.Runtime.InteropServices;

namespace Wordhouse.Platform;

/// <summary>
/// Lowers the calling thread below the frame's. .NET's thread priority does nothing on Linux, where a thread is
/// lowered by its own nice value instead.
/// </summary>
internal static class LowPriority
{
    private const int NiceValue = 10;
    private const int WhichProcess = 0;

    public static void ForThisThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // On Linux a thread id names the thread alone to setpriority.
            _ = SetPriority(WhichProcess, GetThreadId(), NiceValue);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library: the thread keeps the normal priority.
        }
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);
}
