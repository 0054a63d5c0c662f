/*
 * Binds the SDL2 functions that the window needs for its display check, screen saver, icon, event
 * watches and OpenGL lookups. The static constructor installs the resolver that finds the native
 * file, and it runs before any of the imports is first called. RequireDisplay comes before a
 * window is opened, and SetIcon needs the handle of an existing one. Event lays managed fields
 * over the native event, which WindowInput reads in its watch.
 */
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>The few calls into the windowing library that the graphics library does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;

    /// <summary>
    /// The resolver ignores the requested name and serves this whole assembly, which can have only
    /// one, so an import from another native library would need a case of its own here.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (_, assembly, search) =>
                NativeLibrary.Load(
                    OperatingSystem.IsWindows() ? "SDL2.dll"
                        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
                        : "libSDL2-2.0.so.0",
                    assembly,
                    search
                )
        );

    /// <summary>
    /// The native side uses the C convention, which must be stated because the default differs on
    /// 32-bit Windows.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint unused, Event* happened);

    /// <summary>
    /// The values must equal SDL's event numbers. Members without a number count on from MouseMove,
    /// so MouseDown is 0x401, MouseUp 0x402 and Wheel 0x403; reordering them would break the match.
    /// </summary>
    public enum EventKind
    {
        Window = 0x200,
        MouseMove = 0x400,
        MouseDown,
        MouseUp,
        Wheel,
    }

    /// <summary>
    /// One byte wide, like the native field it is read from; Maximised is 8 and Restored 9.
    /// </summary>
    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised,
        Restored,
    }

    /// <summary>Without a display the library would quietly draw into nothing.</summary>
    public static void RequireDisplay()
    {
        // The order counts: the driver has a name only after the video subsystem has started, and
        // null means that none is running.
        if (
            IsHeadless()
            || SDL_Init(VideoSubsystem) != 0
            || Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is null or "offscreen" or "dummy"
        )
            throw new StartException("There is no display to open a window on.");
    }

    public static void KeepScreenAwake(bool awake)
    {
        if (awake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    public static void SetIcon(nint window, Texture picture)
    {
        // The surface points at these pixels without copying them, so they stay pinned until it is
        // freed.
        fixed (Color* pixels = picture.ReadPremultiplied())
        {
            // A row is four bytes a pixel, so a picture 64 pixels wide has a pitch of 256. The
            // masks take red from the lowest byte of each pixel and alpha from the highest.
            nint surface = SDL_CreateRGBSurfaceFrom(
                pixels,
                picture.Width,
                picture.Height,
                32,
                4 * picture.Width,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            SDL_SetWindowIcon(window, surface);
            // The window has its own copy of the icon by now, and freeing the surface does not
            // free the pixels.
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint unused);

    /// <summary>
    /// SDL matches both the callback and the argument, so pass the same two as to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint unused);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindGlFunction(string name);

    // Asked first, because the drivers that the library would try print complaints of their own.
    private static bool IsHeadless() =>
        OperatingSystem.IsLinux()
        && Array.TrueForAll(
            ["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"],
            name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))
        );

    [LibraryImport(Library)]
    private static partial int SDL_Init(uint subsystems);

    [LibraryImport(Library)]
    private static partial void SDL_DisableScreenSaver();

    [LibraryImport(Library)]
    private static partial void SDL_EnableScreenSaver();

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        Color* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>The members of an event that are read here; which are valid depends on its kind.</summary>
    [StructLayout(System.Runtime.InteropServices.LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventKind Kind;

        [FieldOffset(12)]
        public WindowChange Change;

        [FieldOffset(16)]
        public byte Button;

        /// <summary>
        /// Shares its offset with X: it holds the vertical scroll of a Wheel event, while mouse
        /// events keep their x here.
        /// </summary>
        [FieldOffset(20)]
        public int Notches;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;
    }
}
