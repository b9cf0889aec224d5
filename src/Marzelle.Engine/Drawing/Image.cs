using SkiaSharp;

namespace Marzelle.Engine;

public enum FillFrom { Left, Bottom, TopClockwise }

/// <summary>Shows a picture: plain, stretched by its nine-slice borders, or partly filled.</summary>
public sealed class Image : Graphic
{
    public Image(string? path = null) => Source = path;

    /// <summary>The picture's resource path; null shows nothing.</summary>
    public string? Source
    {
        get => Picture?.Path;
        set => Picture = value == null ? null : Assets.Picture(value);
    }

    public Picture? Picture { get; set; }

    /// <summary>The box to draw in; null for the picture's own size. A nine-slice picture fills it, any other is fitted inside.</summary>
    public Vector2? Size { get; set; }

    public bool Additive { get; set; }

    /// <summary>Drains the colour, for what is locked or switched off.</summary>
    public bool Grey { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    public Vector2 DrawnSize => (Picture, Size) switch
    {
        (null, _) => Size ?? default,
        (_, null) => Picture.Size,
        (_, { } box) when Picture.Slice != default => box,
        (_, { } box) => Picture.Size * Math.Min(box.X / Picture.Size.X, box.Y / Picture.Size.Y),
    };

    /// <summary>All that decides how it looks where it stands, or null if it cannot be kept in a still layer's bitmap.</summary>
    internal Look? StillLook =>
        Picture is { IsLarge: false } && !Additive ? new Look(Picture, Picture.Version, DrawnSize, Color, Grey, Fill, FillFrom) : null;

    internal override Vector2 OpaqueSize => Picture is { IsOpaque: true } && Fill >= 1 && Color.A >= 1 && !Additive ? DrawnSize : default;

    internal override float RoundReach => Picture is { Slice: var slice } picture && slice == default && picture.Radius is { } radius
        ? radius * DrawnSize.X / picture.Size.X
        : 0;

    internal override (SKRect, SKRect) Hides
    {
        get
        {
            if (Picture == null || Fill < 1 || Color.A < 1 || Additive)
                return default;
            var box = Painter.Centred(DrawnSize);
            if (Picture.IsOpaque)
                return (box, box);
            if (Picture.Slice is { X: 0, Z: 0 } or { Y: 0, W: 0 } || Picture.OpaqueInset is not var (wide, tall))
                return default;
            // The borders shrink alike when the box is too small for them, as the painter draws them.
            var slice = Picture.Slice;
            var shrink = Math.Min(1, Math.Min(box.Width / (slice.X + slice.Z), box.Height / (slice.Y + slice.W)));
            return (Inset(wide * shrink), Inset(tall * shrink));

            SKRect Inset(Vector4 inset) => new(box.Left + inset.X, box.Top + inset.Y, box.Right - inset.Z, box.Bottom - inset.W);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Picture == null || Fill <= 0)
            return;
        if (Fill < 1 && FillFrom == FillFrom.TopClockwise)
        {
            painter.DrawSector(Picture, DrawnSize, Fill, Color, Additive, Grey);
            return;
        }
        if (Fill < 1)
            painter.Canvas.ClipRect(Filled(Painter.Centred(DrawnSize)));
        painter.Draw(Picture, DrawnSize, Color, Additive, Grey);
    }

    internal override SKRect Survey(Painter painter, Appearance look)
    {
        if (Picture == null || Fill <= 0)
            return SKRect.Empty;
        // A picture that is shown but not drawn again, because nothing about it changed, is still in use.
        if (!Picture.IsLarge)
            Picture.LastNearScreen = Clock.Step;
        look.Add(Picture.Id).Add(Picture.Version).Add(DrawnSize).Add(Color).Add(Grey).Add(Additive).Add(Fill).Add((int)FillFrom);
        return Painter.Centred(DrawnSize);
    }

    internal readonly record struct Look(Picture Picture, int Version, Vector2 Size, Color Color, bool Grey, float Fill, FillFrom FillFrom);

    private SKRect Filled(SKRect box) => FillFrom == FillFrom.Left
        ? box with { Right = box.Left + box.Width * Fill }
        : box with { Top = box.Bottom - box.Height * Fill };
}
