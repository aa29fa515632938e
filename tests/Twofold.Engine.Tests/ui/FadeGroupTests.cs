/*
 * Checks how group opacity reaches drawn colours: tests set Alpha on fade groups, step a frame and
 * read the alpha of the draw commands. A group acts on the widgets of its own object as well as on
 * those of child objects.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class FadeGroupTests
{
    [Fact]
    public void nested_fade_groups_multiply_into_every_drawn_colour_below_them()
    {
        using var ui = new UiFixture();
        var popup = ui.Add("Popup", new Vector2(0.5f, 0.5f), new Vector2(800, 800));
        popup.AddComponent<FadeGroup>().Alpha = 0.5f;
        popup.AddComponent<ImageWidget>().Color = new Color(1, 1, 1, 0.8f);
        var label = ui.Add("Label", new Vector2(0.5f, 0.5f), new Vector2(600, 100), parent: popup);
        label.AddComponent<FadeGroup>().Alpha = 0.5f;
        label.AddComponent<TextWidget>().Text = "Paused";
        ui.Host.Step();
        // The image is under one group: 0.5 × 0.8 = 0.4.
        Assert.Equal(0.4f, ui.Drawn.Single(d => d.Kind == DrawKind.Rect).Color.A, 4);
        // The text is under both groups, 0.5 × 0.5 = 0.25; the popup image's own 0.8 does not
        // carry over to it.
        Assert.Equal(0.25f, ui.Drawn.Single(d => d.Kind == DrawKind.Text).Color.A, 4);
    }

    [Fact]
    public void a_group_at_zero_opacity_draws_nothing_and_opacity_stays_between_zero_and_one()
    {
        using var ui = new UiFixture();
        var cover = ui.Add("Cover", new Vector2(0.5f, 0.5f), new Vector2(1080, 1920));
        cover.AddComponent<ImageWidget>();
        var group = cover.AddComponent<FadeGroup>();
        group.Alpha = 0f;
        ui.Host.Step();
        Assert.Empty(ui.Drawn);
        // A fade that overshoots (adding 0.04 past 0.98) stays at full opacity.
        group.Alpha = 1.02f;
        ui.Host.Step();
        Assert.Equal(1f, ui.Drawn.Single().Color.A);
    }
}
