using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Calls into the C library that a signal may interrupt before they have done anything.</summary>
public static class SystemCall
{
    private const int EINTR = 4;

    /// <summary>Makes the call again for as long as it fails only because a signal came in; the error stays the last one.</summary>
    public static int Retried(Func<int> call)
    {
        int result;
        do result = call();
        while (result < 0 && Marshal.GetLastPInvokeError() == EINTR);
        return result;
    }
}
