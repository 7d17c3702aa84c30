using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravenmoor.Desktop.Sound;

/// <summary>Linux's sound library prints dozens of lines while it looks for a device that isn't there.</summary>
internal static class DriverChatter
{
    public static unsafe void Silence()
    {
        // The library stays loaded, as it would forget the handler otherwise.
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
