using SkiaSharp;

namespace Marzelle.Tools;

internal static class Png
{
    /// <summary>Each of red, green and blue becomes the luminance of the colour, as the eye weighs it.</summary>
    private static readonly float[] LuminanceMatrix =
    [
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    public static void SavePng(this SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    /// <summary>Lays images of one size side by side in rows, and saves the whole.</summary>
    public static void SaveGrid(IReadOnlyList<SKImage> images, int columns, string file, SKColor? background = null)
    {
        var (width, height) = (images[0].Width, images[0].Height);
        columns = Math.Min(columns, images.Count);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((images.Count + columns - 1) / columns)));
        surface.Canvas.Clear(background ?? SKColors.Black);
        foreach (var (index, image) in images.Index())
            surface.Canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        using var grid = surface.Snapshot();
        grid.SavePng(file);
    }

    /// <summary>Draws a picture and keeps it in grey only, to show whether its pieces are told apart by their shapes.</summary>
    public static void Greyed(string file, Action<string> draw)
    {
        draw(file);
        using var colour = SKImage.FromEncodedData(file);
        using var surface = SKSurface.Create(new SKImageInfo(colour.Width, colour.Height));
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(LuminanceMatrix) };
        surface.Canvas.DrawImage(colour, 0, 0, SKSamplingOptions.Default, paint);
        using var grey = surface.Snapshot();
        grey.SavePng(file);
    }
}
