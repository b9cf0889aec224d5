using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzelle.Desktop;

/// <summary>The few things that the window library under MonoGame can do and MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, paths) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        assembly, paths));

    public delegate int Watcher(nint context, Event* happened);

    public enum EventType : uint { Window = 0x200, MouseMove = 0x400, MouseDown, MouseUp, MouseWheel }

    public enum WindowChange : byte { Shown = 1, Exposed = 3, Minimised = 7, Maximised, Restored, FocusGained = 12, FocusLost }

    /// <summary>Whether the window library speaks to an X server, whose windows take pictures from the process's memory.</summary>
    public static bool IsOnX => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) == "x11";

    public static bool HasDisplay => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>The height of the desktop without its task bars.</summary>
    public static int UsableHeight
    {
        get
        {
            var box = stackalloc int[4];
            return SDL_GetDisplayUsableBounds(0, box) == 0 ? box[3] : Screen.Height;
        }
    }

    /// <summary>The window's size in the units of mouse events.</summary>
    public static Vector2 SizeOf(nint window)
    {
        SDL_GetWindowSize(window, out var width, out var height);
        return new Vector2(width, height);
    }

    /// <summary>The window's size in real pixels.</summary>
    public static Vector2 PixelsOf(nint window)
    {
        SDL_GL_GetDrawableSize(window, out var width, out var height);
        return new Vector2(width, height);
    }

    public static void SetIcon(nint window, SKImage picture)
    {
        using var pixels = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        picture.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateRGBSurfaceFrom(
            pixels.GetPixels(), pixels.Width, pixels.Height, 32, pixels.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        SDL_SetWindowIcon(window, icon);
        SDL_FreeSurface(icon);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(Watcher watcher, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(Watcher watcher, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library)]
    public static partial void SDL_GL_SwapWindow(nint window);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_GL_GetProcAddress(string name);

    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial int SDL_GetDisplayUsableBounds(int display, int* box);

    [LibraryImport(Library)]
    private static partial void SDL_GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    private static partial void SDL_GL_GetDrawableSize(nint window, out int width, out int height);

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int bits, int rowBytes, uint r, uint g, uint b, uint a);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    /// <summary>The pixels that the window shows, which the window library keeps in shared memory where it can; null if not.</summary>
    [LibraryImport(Library)]
    public static partial Surface* SDL_GetWindowSurface(nint window);

    [LibraryImport(Library)]
    public static partial int SDL_UpdateWindowSurface(nint window);

    [LibraryImport(Library)]
    public static partial int SDL_UpdateWindowSurfaceRects(nint window, Rect* rectangles, int count);

    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Rect(int X, int Y, int Width, int Height);

    /// <summary>
    /// The members of a surface that say where its pixels are, and in what order their bytes stand, and one that is the program's
    /// own, which the library clears in every surface it makes.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Surface
    {
        /// <summary>Points at the pixel format, whose first member names it.</summary>
        [FieldOffset(8)] public readonly uint* Format;
        [FieldOffset(16)] public readonly int Width;
        [FieldOffset(20)] public readonly int Height;
        [FieldOffset(24)] public readonly int RowBytes;
        [FieldOffset(32)] public readonly nint Pixels;
        [FieldOffset(40)] public nint UserData;
    }

    /// <summary>The members of the window and mouse events that the game reads. For the wheel, X is the notches turned.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly WindowChange Change;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}
