using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
// What the library calls with each error: file, line, function, error number and a printf format.
using unsafe ErrorHandler = delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>;

namespace PepperLagoon.Desktop;

/// <summary>
/// On a machine with no sound card, Linux's sound library writes a screenful of its own errors to standard error while
/// SDL looks for a device. SDL reports the failure itself, and the game logs it in one line, so those are silenced.
/// </summary>
static unsafe class QuietAlsa
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<ErrorHandler, int>)export;
        setHandler(&Ignore);
    }

    // The library's handler also takes printf-style arguments after these; leaving them unread is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
