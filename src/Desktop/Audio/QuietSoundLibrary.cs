using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitHaulers.Desktop.Audio;

/// <summary>
/// Linux's sound library writes its complaints straight to standard error: on a computer without a sound card, eight lines
/// of them, before the game can say in one line that it plays silently. This hands the library a handler that drops them.
/// </summary>
internal static unsafe class QuietSoundLibrary
{
    private const string LibraryName = "libasound.so.2";
    private const string SetHandlerName = "snd_lib_error_set_handler";

    /// <summary>Must run before the first sound device is opened. Without the library there is nothing to quieten.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(LibraryName, out var library))
            return;

        // The library stays loaded: SDL opens the same one later, and the handler must outlive it.
        if (NativeLibrary.TryGetExport(library, SetHandlerName, out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The library calls it with the format's arguments after these five, which it never needs to read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
