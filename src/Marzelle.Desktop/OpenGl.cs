using System.Runtime.InteropServices;

namespace Marzelle.Desktop;

/// <summary>The few OpenGL calls that showing a finished picture needs, found through the window library.</summary>
internal static unsafe class OpenGl
{
    public const uint Texture2D = 0x0DE1, Bgra = 0x80E1, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    public const uint MinFilter = 0x2801, MagFilter = 0x2800, Nearest = 0x2600;
    public const uint UnpackRowLength = 0x0CF2, UnpackSkipRows = 0x0CF3, UnpackSkipPixels = 0x0CF4, UnpackAlignment = 0x0CF5;
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorAttachment0 = 0x8CE0, ColorBufferBit = 0x4000;
    private const uint RendererName = 0x1F01;

    /// <summary>What the makers of software renderers call them. A graphics card's driver names the card.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render"];

    private static readonly string[] MesaSoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>The renderer of the current context, as its driver names it.</summary>
    public static string Renderer
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)Load("glGetString");
            return Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
        }
    }

    /// <summary>
    /// Whether a back buffer still holds what was drawn on it after it was shown, so that only what changed need be copied to it.
    /// Mesa's software renderers copy it to the window and keep it; a driver that does not say so may swap it for another.
    /// </summary>
    public static bool KeepsBackBuffer(string renderer) =>
        MesaSoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Has Mesa's software renderer, should that be what the window gets, do its little work on the thread that asks for it. Frames
    /// drawn by the processor leave it only a copy to make, and waking a thread of its own on every core for that, each frame, cost
    /// more than the copy. A choice already made in the environment stands, and a graphics card's driver never reads it.
    /// </summary>
    public static void KeepSoftwareRendererOnOneThread()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var address))
            return;
        var set = (delegate* unmanaged<byte*, byte*, int, int>)address;
        fixed (byte* name = "LP_NUM_THREADS\0"u8, value = "0\0"u8)
            set(name, value, 0);
    }

    /// <summary>Looks a function up in the current context's driver.</summary>
    public static nint Load(string name)
    {
        var address = Sdl.SDL_GL_GetProcAddress(name);
        return address != 0 ? address : throw new StartException($"OpenGL has no {name}.");
    }
}
