/*
 * Checks how OpenGl.IsSoftware sorts renderer names into those that draw by the processor and
 * those that draw by a graphics card.
 */
namespace Marzelle.Desktop.Tests;

public sealed class DrawingPathTests
{
    /// <summary>
    /// LLVM in a name decides nothing by itself: the AMD and SVGA3D rows hold it and expect false.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("SVGA3D; build: RELEASE;  LLVM;", false)]
    public void OnlyASoftwareRendererIsDrawnForByTheProcessor(string renderer, bool software) =>
        Assert.Equal(software, OpenGl.IsSoftware(renderer));
}
