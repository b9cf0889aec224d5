using SkiaSharp;

namespace Marzelle.Tools;

internal static class Png
{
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
}
