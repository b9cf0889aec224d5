namespace Marzelle.Engine;

// Where an object stands, and the ways between its space and the screen's.
public sealed partial class Node
{
    private bool isCanvas;

    /// <summary>The place in the parent: world units, or pixels under a canvas. Y grows upwards.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the opacity of everything on and below this object.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Higher orders are drawn later and hit first; null takes the parent's. Equal orders follow the hierarchy.</summary>
    public int? Order { get; set; }

    /// <summary>When false, the pointer passes through this object and all below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>A box in pixels, centred here, outside which nothing on or below this object is drawn or hit.</summary>
    public Vector2? Clip { get; set; }

    /// <summary>Where the object is on the screen: pixels from the bottom left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = Parent!.ScreenToLocal(value);
    }

    /// <summary>Where the object is in world units; for an object on a canvas, the world point behind it.</summary>
    public Vector2 WorldPosition
    {
        get => Camera.ScreenToWorld(ScreenPosition);
        set => ScreenPosition = Camera.WorldToScreen(value);
    }

    /// <summary>Maps this object's pixels, in which its pictures and hit boxes are sized, to the screen.</summary>
    internal Matrix3x2 PixelsToScreen => Matrix3x2.CreateScale(UnitsPerPixel) * ToScreen;

    internal float UnitsPerPixel => isCanvas ? 1 : Parent?.UnitsPerPixel ?? 1f / Camera.PixelsPerUnit;

    private Matrix3x2 ToScreen => Parent == null ? Camera.View : Within(Parent.ToScreen);

    /// <summary>A top-level object for interface: it ignores the camera, and measures in pixels from the screen's centre.</summary>
    public static Node Canvas(string name, int order) => new(name) { isCanvas = true, Order = order };

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Whether a box of pixels centred on this object covers a screen point.</summary>
    public bool Covers(Vector2 size, Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(PixelsToScreen, out var inverse))
            return false;
        var distance = Vector2.Abs(Vector2.Transform(screenPoint, inverse));
        return distance.X <= size.X / 2 && distance.Y <= size.Y / 2;
    }

    internal Matrix3x2 Within(in Matrix3x2 parentToScreen) =>
        Placement(Position, Rotation, Scale) * (isCanvas ? Matrix3x2.CreateTranslation(Screen.Centre) : parentToScreen);

    internal static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
