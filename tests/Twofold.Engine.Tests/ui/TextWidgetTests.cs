/*
 * Checks how a text widget breaks, places, sizes and colours its lines, using the fixed character
 * width to work out results by hand. Label returns a fixture at half scale, where a font size of
 * 40 is 20 window pixels and a character 11 wide. A test sets the text, steps a frame and reads
 * Lines, which holds one draw command for each line of text.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

// The headless font is fixed-pitch: each character is 0.55 of the size wide.
public class TextWidgetTests
{
    static (UiFixture Ui, TextWidget Text) Label(float width = 400, float height = 200)
    {
        var ui = new UiFixture();
        var text = ui.Add("Label", new Vector2(0.5f, 0.5f), new Vector2(width, height)).AddComponent<TextWidget>();
        return (ui, text);
    }

    static List<DrawCommand> Lines(UiFixture ui) => ui.Drawn.Where(d => d.Kind == DrawKind.Text).ToList();

    [Theory]
    // Rect: 200 × 100 window pixels at (170, 430); "01:29" at size 20 is 55 wide, 20 high.
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 170, 430)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 242.5f, 470)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 315, 510)]
    public void text_is_placed_by_its_alignment(HorizontalAlignment horizontal, VerticalAlignment vertical, float x, float y)
    {
        var (ui, text) = Label();
        using var _ = ui;
        text.Text = "01:29";
        text.FontSize = 40;
        text.HorizontalAlignment = horizontal;
        text.VerticalAlignment = vertical;
        ui.Host.Step();
        var line = Lines(ui).Single();
        Assert.Equal(("01:29", 20f), (line.Text, line.Rect.Height));
        // Lines start on whole pixels, so the centred 170 + (200 − 55) / 2 = 242.5 has to be
        // rounded in the same way here.
        Assert.Equal(MathF.Round(x), line.Rect.X);
        Assert.Equal(MathF.Round(y), line.Rect.Y);
    }

    [Fact]
    public void long_text_wraps_at_spaces_and_line_breaks_always_start_a_line()
    {
        var (ui, text) = Label(width: 200);
        using var _ = ui;
        // 100 window pixels at size 20 hold 9 characters.
        text.Text = "Level 12 Completed!\nStage 2";
        text.FontSize = 40;
        ui.Host.Step();
        // "Completed!" has ten characters and no space to break at, so it is split after the
        // ninth. The space after "12" is dropped at the break.
        Assert.Equal(["Level 12", "Completed", "!", "Stage 2"], Lines(ui).Select(l => l.Text));
        var ys = Lines(ui).Select(l => l.Rect.Y).ToList();
        Assert.Equal(ys.Order(), ys);
    }

    [Fact]
    public void without_wrapping_a_line_runs_past_the_rect()
    {
        var (ui, text) = Label(width: 200);
        using var _ = ui;
        // Fourteen characters take 154 pixels, more than the 100 available, so with wrapping on
        // this would be two lines.
        text.Text = "Needs Internet";
        text.FontSize = 40;
        text.Wrap = false;
        ui.Host.Step();
        Assert.Equal("Needs Internet", Lines(ui).Single().Text);
    }

    [Fact]
    public void auto_shrink_lowers_the_size_until_the_text_fits_and_not_below_the_minimum()
    {
        var (ui, text) = Label(width: 400, height: 60);
        using var _ = ui;
        text.Text = "Tutorial Completed!";
        text.FontSize = 80;
        text.Wrap = false;
        text.AutoShrink = true;
        ui.Host.Step();
        var line = Lines(ui).Single();
        // At full size the 19 characters would be 418 pixels wide in a space of 200. The text fits
        // from about size 38, and the lower bound makes sure it is not shrunk much further than
        // needed.
        Assert.InRange(line.Rect.Width, 190f, 200.5f);
        Assert.True(text.DrawnFontSize < 80);

        // Size 50 is still too wide, about 261 pixels, so the minimum wins over fitting.
        // DrawnFontSize is in reference pixels, not window pixels.
        text.MinFontSize = 50;
        ui.Host.Step();
        Assert.Equal(50f, text.DrawnFontSize, 2);
    }

    [Fact]
    public void the_font_scales_with_the_canvas()
    {
        // A window as large as the reference size gives a scale of 1, so the line is 40 high
        // instead of 20.
        using var ui = new UiFixture(1080, 1920);
        var text = ui.Add("Label", new Vector2(0.5f, 0.5f), new Vector2(400, 200)).AddComponent<TextWidget>();
        text.Text = "5";
        text.FontSize = 40;
        ui.Host.Step();
        Assert.Equal(40f, Lines(ui).Single().Rect.Height);
    }

    [Fact]
    public void text_takes_its_colour_and_by_default_leaves_the_pointer_to_what_lies_below()
    {
        var (ui, text) = Label();
        using var _ = ui;
        text.Text = "Play";
        text.Color = new Color(1, 0, 0);
        ui.Host.Step();
        Assert.Equal(new Color(1, 0, 0), Lines(ui).Single().Color);
        // The point is in the middle of the label and nothing else is there, so null means that
        // the text itself was passed over.
        Assert.Null(ui.Engine.Ui.WidgetAt(new Vector2(270, 480)));
    }
}
