/*
 * Checks that a renderer's name alone tells whether it draws on the processor.
 */
namespace Brixolo.Tests;

public class RasterizerTests
{
    /// <summary>
    /// The Radeon name contains LLVM just as llvmpipe's does, yet must give false, so that word
    /// cannot decide alone; an empty name counts as not software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 19.1.7, DRM 3.61)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void OnlyARendererThatDrawsOnTheProcessorIsSoftware(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, Rasterizer.IsSoftware(renderer));
}
