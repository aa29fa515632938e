/*
 * Checks how sprite tags in rich text become draw commands mixed in with the text. Rich returns a
 * widget of 300 × 50 window pixels at (120, 455) with one sprite, index 0, and a font 20 pixels
 * high. Commands are read in drawing order after one frame, so the sprite comes before the text
 * that follows it.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class RichTextWidgetTests
{
    static (UiFixture Ui, RichTextWidget Text, Sprite Star) Rich()
    {
        var ui = new UiFixture();
        var text = ui.Add("Completed", new Vector2(0.5f, 0.5f), new Vector2(600, 100)).AddComponent<RichTextWidget>();
        text.FontSize = 40;
        var star = ui.Engine.CreateSprite(new DecodedImage(20, 10, new byte[800]), text.Object);
        text.Sprites.Add(star);
        return (ui, text, star);
    }

    [Theory]
    [InlineData("<sprite index=0>12/31")]
    [InlineData("<sprite=0>12/31")]
    [InlineData("<sprite>12/31")]
    public void the_sprite_sits_in_the_line_in_front_of_the_text(string markup)
    {
        var (ui, text, star) = Rich();
        using var _ = ui;
        // The three spellings mean the same sprite: with no index given, the first one is used.
        text.Text = markup;
        ui.Host.Step();
        var drawn = ui.Drawn.ToList();
        Assert.Equal(2, drawn.Count);
        // One line high (20 window pixels) at the sprite's aspect, then the count right after it.
        Assert.Equal((DrawKind.Texture, star.Texture.Id), (drawn[0].Kind, drawn[0].TextureId));
        Assert.Equal(new ScreenRect(120, 455, 40, 20), drawn[0].Rect);
        Assert.Equal(("12/31", 160f, 455f), (drawn[1].Text, drawn[1].Rect.X, drawn[1].Rect.Y));
    }

    [Fact]
    public void centred_rich_text_centres_the_sprite_and_text_together()
    {
        var (ui, text, _) = Rich();
        using var __ = ui;
        text.Text = "<sprite index=0> 3";
        text.HorizontalAlignment = HorizontalAlignment.Center;
        ui.Host.Step();
        var drawn = ui.Drawn.ToList();
        // 40 (sprite) + 22 (" 3") = 62 wide, centred in 300 from x 120.
        Assert.Equal(120 + (300 - 62) / 2f, drawn[0].Rect.X, 2);
        // The text starts on a whole pixel, while the sprite keeps its exact position.
        Assert.Equal(MathF.Round(120 + (300 - 62) / 2f + 40), drawn[1].Rect.X);
    }

    [Fact]
    public void a_missing_sprite_takes_no_room_and_other_markup_is_shown_as_written()
    {
        var (ui, text, _) = Rich();
        using var __ = ui;
        // Only index 0 exists. The unknown sprite leaves no gap, so the text starts at the left
        // edge, and the <b> stays in one run with the letters around it.
        text.Text = "<sprite index=3>a<b>c";
        ui.Host.Step();
        Assert.Equal(["a<b>c"], ui.Drawn.Select(d => d.Text));
        Assert.Equal(120f, ui.Drawn.Single().Rect.X);
    }

    [Fact]
    public void a_plain_text_widget_shows_sprite_markup_as_text()
    {
        using var ui = new UiFixture();
        var text = ui.Add("Plain", new Vector2(0.5f, 0.5f), new Vector2(600, 100)).AddComponent<TextWidget>();
        text.Text = "<sprite>5";
        ui.Host.Step();
        Assert.Equal("<sprite>5", ui.Drawn.Single().Text);
    }
}
