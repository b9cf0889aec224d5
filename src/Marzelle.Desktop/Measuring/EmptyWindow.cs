using Marzelle.Host;
using SkiaSharp;

namespace Marzelle.Desktop;

/// <summary>The game's window with no game in it, closed after one frame: what a start costs at the very least.</summary>
internal sealed class EmptyWindow(DrawingPath path) : PacedWindow(path)
{
    protected override void Frame(int stepsDue)
    {
        Present(canvas => canvas.Clear(SKColors.Black));
        Console.WriteLine(ReplayReport.FirstFrameShown);
        Exit();
    }
}
