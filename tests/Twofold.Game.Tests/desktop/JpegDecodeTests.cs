/*
 * Runs awkward JPEGs through two decoders chosen by name, so that one set of expectations holds
 * for both. One test decodes an embedded CMYK picture and samples its colours; the other rewrites
 * the size in a valid JPEG's header and expects a null result with little memory allocated. Codec
 * builds the decoder and AssertColour reads single pixels.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>JPEGs one decoder refuses and headers that lie, through the game's codec (libjpeg-turbo, then Skia) and through Skia alone.</summary>
public sealed class JpegDecodeTests
{
    /// <summary>32 × 24, CMYK: red, with a green top-right and a blue bottom-left quarter (made with ImageMagick's -colorspace CMYK).</summary>
    static readonly byte[] CmykJpeg = Convert.FromBase64String(
        "/9j/7gAOQWRvYmUAZAAAAAAC/9sAQwACAQEBAQECAQEBAgICAgIEAwICAgIFBAQDBAYFBgYGBQYGBgcJCAYHCQcGBggLCAkKCgoKCgYICwwLCgwJCgoK/9sAQwECAgICAgIFAwMFCgcG" +
        "BwoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoKCgoK/8AAFAgAGAAgBAERAAIRAQMRAQQRAP/EABkAAQADAQEAAAAAAAAAAAAAAAAGBwkIBf/EACEQ" +
        "AQAAAwkBAAAAAAAAAAAAAAAXpOIWGGRlZmejpeHj/8QAGAEBAAMBAAAAAAAAAAAAAAAAAAcJCgj/xAAeEQEAAQMFAQAAAAAAAAAAAAAAZhik5BYZY6Kl4f/aAA4EAQACEQMRBAAAPwC0" +
        "HSCldswAM80mNhChwBp1CzPZWpVTXjHbvFUA0HSK0ylyWkwXJ4Qsz2VqK8Y7d4pQdIrTKLSYLk8cl3DN1ei+6zDUXF2+J63YId6OCi8EtTSVZcM3V6L7mouLt8N2CHejgkEtTSVbuJnF" +
        "dIPUAFRtCjPWlAA//9k=");

    public static TheoryData<string> Codecs => ["game", "skia"];

    static IImageCodec Codec(string name) => name == "game" ? new TurboJpegCodec(new SkiaImageCodec()) : new SkiaImageCodec();

    [Theory]
    [MemberData(nameof(Codecs))]
    public void a_cmyk_jpeg_decodes_with_its_colours_in_place(string codec)
    {
        var image = Codec(codec).Decode(CmykJpeg);

        Assert.NotNull(image);
        Assert.Equal((32, 24), (image.Width, image.Height));
        // The samples lie well inside their quarters: a quarter is 16 × 12, so (28, 4) is top
        // right and (4, 20) bottom left.
        AssertColour(image, 4, 4, (230, 40, 40));
        AssertColour(image, 28, 4, (40, 200, 60));
        AssertColour(image, 4, 20, (40, 60, 220));
    }

    [Theory]
    [InlineData("game", 8000, 8000)]
    [InlineData("skia", 8000, 8000)]
    [InlineData("game", 9000, 16)]
    [InlineData("skia", 16, 9000)]
    [InlineData("game", 0, 64)]
    public void a_header_claiming_more_than_its_bytes_or_the_size_limit_hold_is_refused_before_a_buffer_is_taken(string codec, int width, int height)
    {
        // A genuine 64 × 48 JPEG is the base, so the size fields are all that gets changed in it.
        var jpeg = new SkiaImageCodec().EncodeJpeg(new DecodedImage(64, 48, new byte[64 * 48 * 4]), 90);
        // The baseline frame header: FF C0, length, precision, then height and width, big-endian.
        var sof = Enumerable.Range(0, jpeg.Length - 1).First(i => jpeg[i] == 0xFF && jpeg[i + 1] == 0xC0);
        (jpeg[sof + 5], jpeg[sof + 6], jpeg[sof + 7], jpeg[sof + 8]) = ((byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width);
        // The codec is built before the first reading, which keeps its own construction out of the
        // count.
        var decoder = Codec(codec);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var decoded = decoder.Decode(jpeg);
        // This counts managed bytes allocated on this thread. An RGBA buffer for 8000 × 8000 would
        // take 256,000,000 bytes, far over the limit below.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(decoded);
        Assert.True(allocated < 1_000_000, $"{allocated} bytes allocated");
    }

    static void AssertColour(DecodedImage image, int x, int y, (int R, int G, int B) expected)
    {
        // Four bytes a pixel, row by row: in a 32-wide image (28, 4) starts at (4 × 32 + 28) × 4 =
        // 624.
        var i = (y * image.Width + x) * 4;
        var actual = (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
        Assert.True(Math.Abs(actual.Item1 - expected.R) <= 24 && Math.Abs(actual.Item2 - expected.G) <= 24 && Math.Abs(actual.Item3 - expected.B) <= 24,
            $"({x}, {y}) is {actual}, expected about {expected}");
    }
}
