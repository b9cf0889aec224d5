namespace Marzelle.Engine;

/// <summary>The orthographic view of everything that is not on a canvas. Each scene starts with a fresh one.</summary>
public static class Camera
{
    /// <summary>How many pixels of a picture make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The world point at the centre of the screen.</summary>
    public static Vector2 Position { get; set; }

    /// <summary>Half the visible height, in world units.</summary>
    public static float Size { get; set; } = Screen.Centre.Y / PixelsPerUnit;

    internal static Matrix3x2 View => new(Zoom, 0, 0, Zoom, WorldToScreen(default).X, WorldToScreen(default).Y);

    private static float Zoom => Screen.Centre.Y / Size;

    public static Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + Screen.Centre;

    public static Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Centre) / Zoom + Position;

    internal static void Reset() => (Position, Size) = (default, Screen.Centre.Y / PixelsPerUnit);
}
