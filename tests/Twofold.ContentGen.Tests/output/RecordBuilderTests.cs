/*
 * Checks the conversion between pixel rectangles on a 2048×1570 picture and the centre and size
 * kept in a record, in both directions, and the shape of the found marker.
 */
using SkiaSharp;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Output;

public sealed class RecordBuilderTests
{
    /// <summary>
    /// In the last case the centre is at pixel (1024, 78.5). That gives x = 1024/2048 - 0.5 = 0 and
    /// y = 0.5 - 78.5/1570 = 0.45, with size 1024/2048 = 0.5 by 157/1570 = 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2048, 1570, 0, 0, 1, 1)]
    [InlineData(0, 0, 1024, 785, -0.25, 0.25, 0.5, 0.5)]
    [InlineData(1024, 785, 2048, 1570, 0.25, -0.25, 0.5, 0.5)]
    [InlineData(512, 0, 1536, 157, 0, 0.45, 0.5, 0.1)]
    public void a_pixel_rectangle_becomes_centre_and_size_in_the_unit_square_with_y_up(int left, int top, int right, int bottom, double x, double y, double w, double h)
    {
        var d = RecordBuilder.DifferenceOf(new SKRectI(left, top, right, bottom));
        Assert.Equal(x, d.Coordinate.X, 5);
        Assert.Equal(y, d.Coordinate.Y, 5);
        Assert.Equal(w, d.Scale.X, 5);
        Assert.Equal(h, d.Scale.Y, 5);
        Assert.Equal(d.Coordinate, d.AnswerCoordinate);
    }

    [Theory]
    [InlineData(17, 903, 146, 1001)]
    [InlineData(1900, 3, 2047, 70)]
    [InlineData(640, 640, 703, 1569)]
    public void a_record_reads_back_as_the_same_pixel_rectangle(int left, int top, int right, int bottom)
    {
        var rect = new SKRectI(left, top, right, bottom);
        Assert.Equal(rect, RecordBuilder.PixelRect(RecordBuilder.DifferenceOf(rect)));
    }

    [Fact]
    public void the_found_marker_is_a_circle_on_screen_enclosing_its_rectangle()
    {
        var d = RecordBuilder.DifferenceOf(new SKRectI(100, 100, 300, 180));
        // Each axis is scaled by its own side of the picture, so a circle has unequal scales and
        // only the pixel sizes can be compared.
        Assert.Equal(d.AnswerScale.X * 2048, d.AnswerScale.Y * 1570, 2);
        Assert.True(d.AnswerScale.X * 2048 > 200);
    }
}
