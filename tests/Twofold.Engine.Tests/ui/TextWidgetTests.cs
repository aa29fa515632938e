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

    // At 540 × 960 a reference pixel is half a window pixel: size 40 is drawn 20 pixels tall.
    [Theory]
    // Room to spare: the text is drawn the whole 1.5 times larger.
    [InlineData("Play", 400, 200, false, false, 1.5f, 30f, 30f)]
    // A rect 25 pixels tall: the text grows until it fills it, no further.
    [InlineData("Play", 400, 50, false, false, 1.5f, 24.5f, 25.5f)]
    // A text that already runs past its rect as made keeps its own size.
    [InlineData("Needs Internet", 200, 200, false, false, 1.5f, 20f, 20f)]
    // A shrinking text that had to shrink as made gets no larger than fits, nor smaller than before.
    [InlineData("Tutorial Completed!", 400, 60, false, true, 1.5f, 19f, 20f)]
    // A pill 44 pixels tall keeps 11 pixels free at either end: "01:36" stops at 68 of its 90 pixels.
    [InlineData("01:36", 180, 88, false, false, 1.5f, 24.5f, 25f)]
    // Growing never cuts a word that was whole as made: "Colour-free" cannot grow in 95 pixels.
    [InlineData("Colour-free marks", 260, 140, true, true, 1.5f, 20f, 20f)]
    // A wrapped text grows while its lines still fit the rect's height.
    [InlineData("Level 12 Completed!", 400, 200, true, false, 1.25f, 25f, 25f)]
    public void a_larger_text_size_grows_each_text_as_far_as_its_rect_has_room(string words, float width, float height, bool wrap, bool shrink, float scale, float least, float most)
    {
        var (ui, text) = Label(width, height);
        using var _ = ui;
        text.Text = words;
        text.FontSize = 40;
        text.Wrap = wrap;
        text.AutoShrink = shrink;
        ui.Host.Step();
        var asMade = Lines(ui).Max(l => l.Rect.Height);

        ui.Engine.Ui.TextScale = scale;
        ui.Host.Step();

        var drawn = Lines(ui).Max(l => l.Rect.Height);
        Assert.InRange(drawn, least, most);
        Assert.True(drawn >= asMade - 0.3f, $"{drawn} below its own {asMade}");
        var rect = text.Object.GetComponent<UiRect>()!.WindowRect;
        if (asMade <= rect.Height) Assert.All(Lines(ui), l => Assert.InRange(l.Rect.Bottom, rect.Y, rect.Bottom + 1f));
    }
}
