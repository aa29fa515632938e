/*
 * Checks what an image widget draws for its fill, shape, sprite, aspect and rotation settings.
 * Image returns a fixture with one widget that has no sprite; a test sets properties, steps a
 * frame and compares the draw commands with Area, the widget's window rectangle. Radial fills and
 * rounded rectangles can be drawn as several pieces, so their tests add up areas rather than match
 * one command.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class ImageWidgetTests
{
    // 400 × 200 reference pixels centred: 200 × 100 window pixels at (170, 430).
    static readonly ScreenRect Area = new(170, 430, 200, 100);

    static (UiFixture Ui, ImageWidget Image) Image()
    {
        var ui = new UiFixture();
        var image = ui.Add("Image", new Vector2(0.5f, 0.5f), new Vector2(400, 200)).AddComponent<ImageWidget>();
        return (ui, image);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 170, 430, 50, 100)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 320, 430, 50, 100)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 170, 505, 200, 25)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 170, 430, 200, 25)]
    public void a_linear_fill_draws_that_share_from_its_origin(FillMethod method, FillOrigin origin, float x, float y, float w, float h)
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.FillMethod = method;
        image.FillOrigin = origin;
        // A quarter of 200 × 100 is 50 wide or 25 high. From the right it starts at 170 + 150 =
        // 320, from the bottom at 430 + 75 = 505.
        image.FillAmount = 0.25f;
        ui.Host.Step();
        Assert.Equal(new ScreenRect(x, y, w, h), ui.Drawn.Single().Rect);
    }

    [Fact]
    public void a_linear_fill_of_a_sprite_cuts_the_source_to_match()
    {
        var (ui, image) = Image();
        using var _ = ui;
        // The buffer holds four bytes a pixel, so its length has to follow the width and height.
        image.Sprite = ui.Engine.CreateSprite(new DecodedImage(64, 32, new byte[64 * 32 * 4]), image.Object);
        image.FillMethod = FillMethod.Horizontal;
        // No origin is set, and the half that is drawn starts at x 170, so a horizontal fill
        // begins at the left by default.
        image.FillAmount = 0.5f;
        ui.Host.Step();
        var drawn = ui.Drawn.Single();
        Assert.Equal((DrawKind.Texture, image.Sprite.Texture.Id), (drawn.Kind, drawn.TextureId));
        Assert.Equal(new ScreenRect(170, 430, 100, 100), drawn.Rect);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.375f)]
    [InlineData(0.5f)]
    [InlineData(0.875f)]
    [InlineData(1f)]
    // Eighths of a turn end at the corners and edge middles, where the share is exact.
    public void a_radial_fill_covers_its_share_of_the_image(float amount)
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.FillMethod = FillMethod.Radial;
        image.FillAmount = amount;
        ui.Host.Step();
        // An eighth must come to about 2500 of the 20000 square pixels: from the top, the triangle
        // between centre, top middle and corner, 100 × 50 / 2. A true 45 degree ray would cut off
        // only 50 × 50 / 2 = 1250, so the turn is measured as if the rectangle were stretched to a
        // square.
        var covered = ui.Drawn.Sum(d => d.Rect.Width * d.Rect.Height);
        // Rows are a pixel high, so the edges are off by about one pixel's worth of each row.
        Assert.InRange(covered, amount * Area.Width * Area.Height - 110, amount * Area.Width * Area.Height + 110);
        // A rectangle that equals its own intersection with Area lies wholly inside it.
        Assert.All(ui.Drawn, d => Assert.True(Area.Intersect(d.Rect) == d.Rect));
    }

    [Theory]
    // A quarter turn clockwise from the top is the top-right quarter; from the bottom, the bottom-left.
    [InlineData(FillOrigin.Top, true, 270, 430)]
    [InlineData(FillOrigin.Bottom, true, 170, 480)]
    [InlineData(FillOrigin.Top, false, 170, 430)]
    [InlineData(FillOrigin.Right, true, 270, 480)]
    public void a_quarter_radial_fill_lies_in_the_quarter_its_origin_and_direction_give(FillOrigin origin, bool clockwise, float x, float y)
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.FillMethod = FillMethod.Radial;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = 0.25f;
        ui.Host.Step();
        var quarter = new ScreenRect(x, y, 100, 50);
        Assert.All(ui.Drawn, d => Assert.Equal(d.Rect, quarter.Intersect(d.Rect)));
        // The pieces stay inside the quarter and still add up to its full 100 × 50.
        Assert.Equal(5000f, ui.Drawn.Sum(d => d.Rect.Width * d.Rect.Height), 1f);
    }

    [Fact]
    public void preserve_aspect_fits_the_sprite_in_the_rect_centred()
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.Sprite = ui.Engine.CreateSprite(new DecodedImage(10, 10, new byte[400]), image.Object);
        image.PreserveAspect = true;
        ui.Host.Step();
        // The height of 100 limits a square sprite, which leaves 50 pixels on either side: 170 +
        // 50 = 220.
        Assert.Equal(new ScreenRect(220, 430, 100, 100), ui.Drawn.Single().Rect);
    }

    [Fact]
    public void without_a_sprite_a_circle_is_drawn_with_a_made_disc_and_a_rounded_rectangle_covers_its_rect()
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.Shape = ImageShape.Circle;
        ui.Host.Step();
        var disc = ui.Drawn.Single();
        // The disc is stretched over the whole 200 × 100 rectangle instead of being kept round.
        Assert.Equal((DrawKind.Texture, Area), (disc.Kind, disc.Rect));

        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 40;
        ui.Host.Step();
        // A radius of 40 is 20 window pixels. The four corners use the same texture as the circle
        // did, and all pieces together have the area of the full rectangle.
        Assert.Equal(4, ui.Drawn.Count(d => d.Kind == DrawKind.Texture && d.TextureId == disc.TextureId && d.Rect.Width == 20));
        Assert.Equal(Area.Width * Area.Height, ui.Drawn.Sum(d => d.Rect.Width * d.Rect.Height), 1f);
    }

    [Fact]
    public void a_released_sprite_is_not_drawn_and_the_image_falls_back_to_its_colour()
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.Sprite = ui.Engine.CreateSprite(new DecodedImage(4, 4, new byte[64]), null);
        // The widget still refers to the sprite after this, so it has to notice the release when
        // it draws.
        image.Sprite.Release();
        ui.Host.Step();
        Assert.Equal(DrawKind.Rect, ui.Drawn.Single().Kind);
    }

    [Fact]
    public void a_turned_image_turns_about_its_pivot()
    {
        var (ui, image) = Image();
        using var _ = ui;
        image.Sprite = ui.Engine.CreateSprite(new DecodedImage(4, 4, new byte[64]), image.Object);
        var rect = image.Rect!;
        rect.Pivot = Vector2.Zero;
        image.Transform.LocalRotation = 90f;
        ui.Host.Step();
        // Unturned it would lie right of and above its pivot, the window's middle (270, 480);
        // a quarter turn counter-clockwise puts it left of and above the pivot.
        var drawn = ui.Drawn.Single().Rect;
        // Unturned, the centre would be (370, 430), which is 100 right of and 50 above the pivot;
        // turned, it is 50 left and 100 above. The drawn rectangle keeps the unturned size around
        // that centre, so it is not the box that encloses the turned image.
        Assert.Equal(new Vector2(270 - 50, 480 - 100), UiFixture.Centre(drawn));
        Assert.Equal((200f, 100f), (drawn.Width, drawn.Height));
    }
}
