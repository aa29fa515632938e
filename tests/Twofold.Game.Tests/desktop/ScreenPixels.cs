/*
 * Captures the part of the X root window that the game window occupies and returns it as a
 * Screenshot. OfWindow takes the position and size from raylib, so the window must already be
 * open, then uses an X connection of its own to have XGetImage fill an XImage. It reads that
 * native structure by raw offsets and converts it row by row to RGBA. The nested finally blocks
 * free the image before its connection closes.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>What the X server shows where the window is: the pixels a player sees, not the window's kept frame.</summary>
static class ScreenPixels
{
    const int ZPixmap = 2;
    static readonly nuint AllPlanes = nuint.MaxValue;
    // Where Xlib's XImage keeps its pixels, row length and pixel size, on 64-bit systems.
    const int DataOffset = 16;
    const int BytesPerLineOffset = 44;
    const int BitsPerPixelOffset = 48;

    public static Screenshot OfWindow()
    {
        var corner = Raylib.GetWindowPosition();
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var display = XConnection.Open();
        try
        {
            // Reading the root window rather than the game's own means that anything covering the
            // window is captured too. The rectangle must lie wholly on the screen, or the X server
            // refuses the request.
            var image = XGetImage(display, XDefaultRootWindow(display), (int)corner.X, (int)corner.Y, (uint)width, (uint)height, AllPlanes, ZPixmap);
            Assert.True(image != 0, "the screen could not be read");
            try
            {
                // The loop copies one int per pixel, so any other pixel size would be misread.
                Assert.Equal(32, Marshal.ReadInt32(image, BitsPerPixelOffset));
                var data = Marshal.ReadIntPtr(image, DataOffset);
                var stride = Marshal.ReadInt32(image, BytesPerLineOffset);
                var row = new int[width];
                var rgba = new byte[width * height * 4];
                for (var y = 0; y < height; y++)
                {
                    // Rows start stride bytes apart, which can be more than width * 4 when the
                    // server pads them.
                    Marshal.Copy(data + y * stride, row, 0, width);
                    for (var x = 0; x < width; x++)
                    {
                        // A 24-bit TrueColor screen: 0x00RRGGBB per pixel.
                        var pixel = row[x];
                        var i = (y * width + x) * 4;
                        (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255);
                    }
                }
                return new Screenshot(new DecodedImage(width, height, rgba));
            }
            finally { XDestroyImage(image); }
        }
        finally { XConnection.XCloseDisplay(display); }
    }

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(nint image);
}
