/*
 * Checks SkiaImageCodec by encoding generated pictures and decoding them again, so no image files
 * are needed. Quadrants makes a picture whose colour at any point is known, and Pixel and
 * AssertNear compare single points where JPEG loss rules out exact equality. The remaining tests
 * feed in damaged, oversized or inconsistent input and expect null or an ArgumentException, or
 * decode on several threads at once.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

public sealed class SkiaImageCodecTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share a codec;
    /// within the parallel test all threads use this one.
    /// </summary>
    readonly SkiaImageCodec codec = new();

    /// <summary>Four quadrants of clearly different colours, so a flipped or swizzled decode shows.</summary>
    static DecodedImage Quadrants(int width, int height, byte alpha = 255)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // In a 300 x 230 picture the borders are x = 150 and y = 115, so (40, 40) is red,
                // (260, 40) green, (40, 190) blue and (260, 190) yellow. Swapped channels or a
                // flipped axis change at least one of them.
                var (r, g, b) = (x < width / 2, y < height / 2) switch
                {
                    (true, true) => (230, 40, 40),
                    (false, true) => (40, 200, 60),
                    (true, false) => (40, 60, 220),
                    _ => (240, 220, 40),
                };
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)r, (byte)g, (byte)b, alpha);
            }
        }
        return new DecodedImage(width, height, rgba);
    }

    static (int R, int G, int B, int A) Pixel(DecodedImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }

    /// <summary>
    /// Only the colour channels get the tolerance; alpha must match exactly.
    /// </summary>
    static void AssertNear((int R, int G, int B, int A) actual, (int R, int G, int B, int A) expected, int tolerance)
    {
        Assert.True(Math.Abs(actual.R - expected.R) <= tolerance && Math.Abs(actual.G - expected.G) <= tolerance
            && Math.Abs(actual.B - expected.B) <= tolerance && actual.A == expected.A, $"{actual} is not within {tolerance} of {expected}");
    }

    [Fact]
    public void a_jpeg_decodes_to_rgba_at_its_real_size_with_its_colours_in_place()
    {
        var jpeg = codec.EncodeJpeg(Quadrants(300, 230), 92);

        var decoded = codec.Decode(jpeg);

        Assert.NotNull(decoded);
        Assert.Equal((300, 230), (decoded.Width, decoded.Height));
        Assert.Equal(300 * 230 * 4, decoded.Rgba.Length);
        // The four sample points lie at least 75 pixels from a quadrant border, so JPEG blur along
        // the edges cannot reach them and 12 only has to absorb quantisation.
        AssertNear(Pixel(decoded, 40, 40), (230, 40, 40, 255), 12);
        AssertNear(Pixel(decoded, 260, 40), (40, 200, 60, 255), 12);
        AssertNear(Pixel(decoded, 40, 190), (40, 60, 220, 255), 12);
        AssertNear(Pixel(decoded, 260, 190), (240, 220, 40, 255), 12);
    }

    [Fact]
    public void a_png_round_trips_exactly_and_keeps_half_transparent_colours_unpremultiplied()
    {
        // At alpha 128 a premultiplied red of 230 would come back as about 115, so the exact
        // comparison below catches a decoder that leaves colours multiplied. PNG is lossless, so
        // no tolerance is needed.
        var original = Quadrants(64, 48, alpha: 128);

        var decoded = codec.Decode(codec.EncodePng(original));

        Assert.NotNull(decoded);
        Assert.Equal((64, 48), (decoded.Width, decoded.Height));
        Assert.Equal(original.Rgba, decoded.Rgba);
    }

    [Fact]
    public void a_lower_jpeg_quality_gives_a_smaller_file()
    {
        // Both encodings use the same picture, so quality alone accounts for the difference in
        // length.
        var picture = Quadrants(256, 256);
        Assert.True(codec.EncodeJpeg(picture, 20).Length < codec.EncodeJpeg(picture, 95).Length);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("text")]
    [InlineData("truncated jpeg")]
    [InlineData("truncated png")]
    [InlineData("jpeg header only")]
    public void bytes_that_are_not_a_whole_picture_decode_to_null(string kind)
    {
        var jpeg = codec.EncodeJpeg(Quadrants(200, 150), 90);
        var png = codec.EncodePng(Quadrants(200, 150));
        // The cut files still begin with a genuine signature, so recognising the format is not
        // enough to pass. The default arm serves "jpeg header only".
        var bytes = kind switch
        {
            "empty" => [],
            "text" => "{\"level\": 3}"u8.ToArray(),
            "truncated jpeg" => jpeg[..(jpeg.Length / 2)],
            "truncated png" => png[..(png.Length / 2)],
            _ => jpeg[..20],
        };

        Assert.Null(codec.Decode(bytes));
    }

    [Fact]
    public void a_jpeg_whose_header_claims_an_absurd_size_is_refused_without_allocating_it()
    {
        // Only the size fields are altered, so the file is otherwise a valid 64 x 64 JPEG and the
        // claimed size is what gets it refused.
        var jpeg = codec.EncodeJpeg(Quadrants(64, 64), 90);
        // The baseline frame header: FF C0, length, precision, then height and width (big-endian).
        var sof = Enumerable.Range(0, jpeg.Length - 1).First(i => jpeg[i] == 0xFF && jpeg[i + 1] == 0xC0);
        // 8200 x 8200 is over the limit of 8192 a side: a decoder without it would allocate 269 MB.
        (jpeg[sof + 5], jpeg[sof + 6], jpeg[sof + 7], jpeg[sof + 8]) = (0x20, 0x08, 0x20, 0x08);

        // This counter covers managed allocations of the calling thread only, so Decode has to run
        // on this thread between the two readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var decoded = codec.Decode(jpeg);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(decoded);
        Assert.True(allocated < 1_000_000, $"{allocated} bytes allocated");
    }

    [Fact]
    public void decoding_on_many_threads_at_once_gives_the_same_pixels()
    {
        var jpeg = codec.EncodeJpeg(Quadrants(320, 240), 85);
        var expected = codec.Decode(jpeg)!.Rgba;

        // Each iteration writes only its own slot, so the array needs no lock. The expected pixels
        // were decoded beforehand on a single thread.
        var results = new byte[16][];
        Parallel.For(0, results.Length, i => results[i] = codec.Decode(jpeg)!.Rgba);

        Assert.All(results, r => Assert.Equal(expected, r));
    }

    [Fact]
    public void encoding_pixels_that_do_not_fill_the_picture_is_refused()
    {
        // 399 bytes where 10 x 10 RGBA pixels need 400: one byte short is enough to be refused.
        var broken = new DecodedImage(10, 10, new byte[10 * 10 * 4 - 1]);

        Assert.Throws<ArgumentException>(() => codec.EncodePng(broken));
        Assert.Throws<ArgumentException>(() => codec.EncodeJpeg(broken, 80));
    }
}
