using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Rendering;

/// <summary>A large picture is drawn from the smallest copy that still covers its size on screen, made when first needed.</summary>
public sealed class SpriteLevelsTests
{
    [Fact]
    public void a_picture_is_drawn_from_the_copy_nearest_its_size_and_a_larger_one_is_made_when_zoomed_in()
    {
        using var host = new TestHost();
        host.Engine.CreateObject("Camera").AddComponent<Camera>();
        var image = new DecodedImage(1024, 768, new byte[1024 * 768 * 4]).WithSmallerCopies(smallestSide: 256);
        var picture = host.Engine.CreateObject("Picture");
        var sprite = host.Engine.CreateSprite(image, picture);
        picture.AddComponent(new PictureRenderer { Sprite = sprite });
        // Nothing is made before it is drawn: a scene can be built before the window has opened.
        Assert.Equal(0, sprite.TextureCount);

        // 10 world units over 960 pixels: 3 units wide is 288 pixels on screen, more than the 256 copy.
        picture.Transform.LocalScale = new Vector3(3f, 2.25f, 1f);
        host.Step();
        Assert.Equal(512, DrawnTexture(host).Source.Width);

        picture.Transform.LocalScale = new Vector3(9f, 6.75f, 1f);
        host.Step();
        Assert.Equal(1024, DrawnTexture(host).Source.Width);
        Assert.Equal(2, sprite.TextureCount);
        Assert.Equal((1024, 768), (sprite.Width, sprite.Height));

        host.Engine.Destroy(picture);
        host.Step();
        Assert.True(sprite.IsReleased);
        Assert.Equal(0, host.Backend.LiveTextureCount);
    }

    [Fact]
    public void each_smaller_copy_averages_the_two_by_two_blocks_of_the_one_above_it()
    {
        // Columns alternate black and white, rows alternate red and blue alpha: every 2 × 2 block averages the same.
        var rgba = new byte[4 * 2 * 4];
        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                var i = (y * 4 + x) * 4;
                var light = x % 2 == 0 ? (byte)255 : (byte)0;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (light, light, (byte)(y == 0 ? 200 : 100), 255);
            }
        }

        var half = new DecodedImage(4, 2, rgba).WithSmallerCopies(smallestSide: 2).Smaller!;

        Assert.Equal((2, 1), (half.Width, half.Height));
        for (var x = 0; x < 2; x++) Assert.Equal(new byte[] { 128, 128, 150, 255 }, half.Rgba.AsSpan(x * 4, 4).ToArray());
        Assert.Null(half.Smaller);
    }

    static DrawCommand DrawnTexture(TestHost host) => host.Backend.LastFrame.Single(c => c.Kind == DrawKind.Texture);
}
