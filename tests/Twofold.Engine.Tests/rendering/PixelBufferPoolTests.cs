/*
 * Checks the bounds on what PixelBufferPool holds: a buffer one byte over LargestKept is not
 * handed out again, and KeptBytes stays within Kept times LargestKept.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Tests.Rendering;

public class PixelBufferPoolTests
{
    [Fact]
    public void the_pool_keeps_no_more_than_a_levels_pictures_and_lets_huge_buffers_go()
    {
        var huge = new byte[PixelBufferPool.LargestKept + 1];
        PixelBufferPool.Return(huge);
        for (var i = 0; i < 10; i++) PixelBufferPool.Return(new byte[PixelBufferPool.LargestKept]);

        Assert.NotSame(huge, PixelBufferPool.Rent(huge.Length));
        Assert.InRange(PixelBufferPool.KeptBytes, 0, (long)PixelBufferPool.Kept * PixelBufferPool.LargestKept);
    }
}
