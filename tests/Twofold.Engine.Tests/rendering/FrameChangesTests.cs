/*
 * Checks which frames the engine draws anew, which it keeps, and how much of the window a change
 * redraws. The constructor builds a camera, a picture and a fading panel with a text, and runs one
 * step so that this scene is already on screen. Tests then note Changes.DrawnFrames, change
 * something, step, and compare the count or look at what the backend last drew. Dispose adds a
 * check to every test: no visible change may have gone unmarked. The small behaviours at the end
 * make changes from within a frame, as game code would.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tests.Ui;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Rendering;

/// <summary>
/// A frame is drawn only when something on screen changed; otherwise the kept frame is
/// presented again. Every test runs with the still-frame check on, which draws the skipped
/// frames anyway and fails on any that would have looked different.
/// </summary>
public sealed class FrameChangesTests : IDisposable
{
    readonly UiFixture ui = new();
    readonly PictureRenderer picture;
    readonly TextWidget text;
    readonly ImageWidget panel;
    readonly FadeGroup fade;

    public FrameChangesTests()
    {
        Engine.CheckStillFrames = true;
        Engine.CreateObject("Camera").AddComponent<Camera>();
        picture = Engine.CreateObject("Picture").AddComponent(new PictureRenderer { Sprite = Sprite(8, 8) });
        var panelObject = ui.Add("Panel", new Vector2(0.5f, 0.5f), new Vector2(400, 300));
        fade = panelObject.AddComponent<FadeGroup>();
        panel = panelObject.AddComponent(new ImageWidget { Color = new Color(0.3f, 0.5f, 0.9f) });
        text = ui.Add("Label", new Vector2(0.5f, 0.9f), new Vector2(400, 80)).AddComponent(new TextWidget { Text = "01:00" });
        // Draws the finished scene, so the counts that tests take as their starting point don't
        // include its first appearance.
        ui.Host.Step();
    }

    GameEngine Engine => ui.Engine;

    FrameChanges Changes => Engine.Changes;

    /// <summary>
    /// The test runner calls this after each test, so a missed change fails the test that caused
    /// it, even if its own assertions held. The check has to come before the fixture and its engine
    /// are disposed.
    /// </summary>
    public void Dispose()
    {
        Assert.Null(Changes.FirstUnmarkedChange);
        ui.Dispose();
    }

    [Fact]
    public void a_still_scene_is_drawn_once_and_then_kept_with_its_drawing()
    {
        var drawn = Changes.DrawnFrames;
        // Copied into a list of its own, so that the later comparison can't end up comparing the
        // backend's list with itself.
        var kept = ui.Backend.LastFrame.ToList();

        ui.Host.Step(60);

        Assert.Equal(drawn, Changes.DrawnFrames);
        // A lower bound, since KeptFrames counts from the engine's start and not from this test's
        // first line.
        Assert.True(Changes.KeptFrames >= 60);
        Assert.Equal(kept, ui.Backend.LastFrame);
        Assert.Contains(ui.Backend.LastFrame, c => c.Text == "01:00");
    }

    /// <summary>
    /// Each name must have a case in Apply, which throws on an unknown one.
    /// </summary>
    public static TheoryData<string> ChangesThatShow() =>
    [
        "move", "scale", "turn", "hide", "recolour picture", "swap sprite", "text", "widget colour", "fade",
        "rect size", "rect position", "new object", "destroy", "window size",
    ];

    [Theory]
    [MemberData(nameof(ChangesThatShow))]
    public void each_change_that_shows_draws_exactly_one_new_frame(string change)
    {
        var drawn = Changes.DrawnFrames;

        Apply(change);
        // Ten steps for one change: the first must draw it and the other nine must keep it, so
        // both a missed change and one that goes on redrawing break the count.
        ui.Host.Step(10);

        Assert.Equal(drawn + 1, Changes.DrawnFrames);
    }

    /// <summary>
    /// Assigning an equal value must not count as a change, because game code often sets the same
    /// value every frame.
    /// </summary>
    [Fact]
    public void setting_what_is_already_there_draws_nothing()
    {
        var drawn = Changes.DrawnFrames;

        picture.Transform.LocalPosition = picture.Transform.LocalPosition;
        picture.Color = picture.Color;
        text.Text = "01:00";
        panel.Color = panel.Color;
        fade.Alpha = 1f;
        panel.Object.SetActive(true);
        ui.Host.Step(10);

        Assert.Equal(drawn, Changes.DrawnFrames);
    }

    /// <summary>
    /// A mark only says that something may have changed. The pointer move and the text set and put
    /// back lead to the same drawing, so comparing it with the kept one must still avoid a new
    /// frame.
    /// </summary>
    [Fact]
    public void a_marked_frame_that_draws_the_same_is_kept()
    {
        var drawn = Changes.DrawnFrames;

        ui.Host.Input.MousePosition = new Vector2(20, 20);
        ui.Host.Step();
        Engine.CreateObject("Flicker").AddComponent<SetAndSetBack>().Target = text;
        ui.Host.Step(5);

        Assert.Equal(drawn, Changes.DrawnFrames);
    }

    [Fact]
    public void a_change_in_one_place_is_drawn_again_around_its_old_and_new_place_only()
    {
        var badge = ui.Add("Badge", new Vector2(0.1f, 0.1f), new Vector2(50, 50)).AddComponent(new ImageWidget { Color = Color.Black });
        ui.Host.Step();
        // The old place has to be read before the move, because WindowRect follows the badge.
        var before = badge.WindowRect;

        badge.Rect!.AnchoredPosition = new Vector2(20, 0);
        ui.Host.Step();

        // The badge moves only sideways, so the area should reach from its old left edge to its
        // new right edge at unchanged height: for a badge 50 wide moved by 20, that is 70 units,
        // plus the small margin allowed below.
        var area = ui.Backend.LastChangedArea!.Value;
        var after = badge.WindowRect;
        Assert.True(area.Contains(before.X, before.Y) && area.Contains(after.Right, after.Bottom), $"{area} misses the badge's places {before} and {after}");
        // A couple of pixels around for filtering and rounding, nothing more.
        Assert.InRange(area.Width, after.Right - before.X, after.Right - before.X + 6);
        Assert.InRange(area.Height, before.Height, before.Height + 6);
        Assert.Contains(ui.Backend.LastFrame, c => c.Text == "01:00");
    }

    [Fact]
    public void changes_far_apart_are_drawn_again_as_parts_of_their_own()
    {
        var top = ui.Add("Top", new Vector2(0.1f, 0.05f), new Vector2(40, 40)).AddComponent(new ImageWidget { Color = Color.Black });
        var bottom = ui.Add("Bottom", new Vector2(0.9f, 0.95f), new Vector2(40, 40)).AddComponent(new ImageWidget { Color = Color.Black });
        ui.Host.Step();

        top.Color = Color.White;
        bottom.Color = Color.White;
        ui.Host.Step();

        var parts = ui.Backend.LastChangedParts;
        // One rectangle around both badges would cover nearly the whole window, so the changes
        // must come as two parts, each no larger than 50 x 50 pixels.
        Assert.Equal(2, parts.Count);
        Assert.All(parts, part => Assert.InRange(part.Width * part.Height, 1, 50 * 50));
        // One pixel in from the corner, so that rounding at the badge's edge doesn't decide the
        // result.
        Assert.Contains(parts, part => part.Contains(top.WindowRect.X + 1, top.WindowRect.Y + 1));
        Assert.Contains(parts, part => part.Contains(bottom.WindowRect.X + 1, bottom.WindowRect.Y + 1));
    }

    [Fact]
    public void changes_to_hidden_objects_wait_until_they_are_shown()
    {
        panel.Object.SetActive(false);
        // Hiding the panel is itself a visible change; this step draws it before the count is
        // taken.
        ui.Host.Step();
        var drawn = Changes.DrawnFrames;

        panel.Color = Color.Black;
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        ui.Host.Step(5);
        Assert.Equal(drawn, Changes.DrawnFrames);

        panel.Object.SetActive(true);
        ui.Host.Step();
        // Colour and scale changed while hidden, and both appear in the single frame that shows
        // the panel again.
        Assert.Equal(drawn + 1, Changes.DrawnFrames);
        Assert.Contains(ui.Backend.LastFrame, c => c.Color == Color.Black);
    }

    [Fact]
    public void a_widget_tree_faded_out_to_nothing_changes_the_frame_once_and_then_not_while_it_animates()
    {
        // Made a child of the panel so that the panel's fade group governs it too.
        var spinner = ui.Add("Spinner", new Vector2(0.5f, 0.5f), new Vector2(50, 50), parent: panel.Object);
        spinner.AddComponent<ImageWidget>();
        spinner.AddComponent<Spin>();
        ui.Host.Step();
        var drawn = Changes.DrawnFrames;

        fade.Alpha = 0f;
        ui.Host.Step(30);
        // The one frame is the disappearance; the spinner keeps turning through all 30 steps, but
        // at zero alpha its turns don't reach the screen.
        Assert.Equal(drawn + 1, Changes.DrawnFrames);
        Assert.DoesNotContain(ui.Backend.LastFrame, c => c.Color == panel.Color);

        fade.Alpha = 0.5f;
        ui.Host.Step(10);
        // One frame from fading out plus ten now: at half alpha the spinner shows again, and each
        // step turns it.
        Assert.Equal(drawn + 11, Changes.DrawnFrames);
    }

    /// <summary>
    /// Three kinds of movement of limited length run together: a slide of 0.5 s, a fade of 0.5 s
    /// and particles living 0.4 s.
    /// </summary>
    [Fact]
    public void an_animation_a_fade_task_and_particles_draw_every_frame_they_move_and_stop_with_them()
    {
        var animator = picture.Object.AddComponent<Animator>();
        animator.AddState("slide", 0.5f, (a, t) => a.Transform.LocalPosition = new Vector3(t, 0, 0));
        var fader = panel.Object.AddComponent<Fader>();
        var sparks = ui.Add("Sparks", new Vector2(0.5f, 0.5f), new Vector2(10, 10)).AddComponent(new ParticleEmitter { Emitting = false, StartBurst = 5, LifetimeMin = 0.4f, LifetimeMax = 0.4f });
        // Starts all three before the count is taken, so the 20 steps that follow fall inside the
        // movement.
        ui.Host.Step();
        var drawn = Changes.DrawnFrames;

        ui.Host.Step(20);
        Assert.Equal(drawn + 20, Changes.DrawnFrames);
        Assert.True(sparks.ParticleCount > 0);

        // Long enough for all three to run out; from here on, a frame drawn would come from
        // something that failed to stop.
        ui.Host.Step(60);
        var settled = Changes.DrawnFrames;
        ui.Host.Step(30);
        Assert.Equal(settled, Changes.DrawnFrames);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.Equal(0f, fader.Group!.Alpha);
    }

    [Fact]
    public void a_countdown_text_redraws_once_a_second()
    {
        Engine.CreateObject("Countdown").AddComponent(new Countdown(text));
        ui.Host.Step();
        var drawn = Changes.DrawnFrames;

        ui.Host.Step(300);

        // The text goes from 01:00 to 00:55, which is five changes; the range leaves room for one
        // more where rounding shifts a step. The countdown sets its text in every frame, so
        // without the comparison of equal texts this would be 300.
        Assert.InRange(Changes.DrawnFrames - drawn, 5, 6);
        Assert.Contains(ui.Backend.LastFrame, c => c.Text == "00:55");
    }

    [Fact]
    public void a_button_lights_up_under_the_pointer_darkens_while_pressed_and_lights_again_on_release()
    {
        var (button, _) = ui.AddButton("Button", new Vector2(0.5f, 0.2f), new Vector2(300, 120));
        button.HighlightedTint = new Color(0.5f, 0.5f, 0.5f);
        button.PressedTint = new Color(0.25f, 0.25f, 0.25f);
        ui.Host.Step();
        var centre = UiFixture.CentreOf(button);
        // Takes the last matching rectangle, which lies on top because later commands are drawn
        // over earlier ones. It reads the backend's current frame on each call, so call it after
        // the frame in question.
        Color ButtonColour() => ui.Backend.LastFrame.Last(c => c.Kind == DrawKind.Rect && c.Rect.Contains(centre.X, centre.Y)).Color;
        var normal = ButtonColour();

        ui.Host.Input.MousePosition = centre;
        ui.Host.Step();
        var highlighted = ButtonColour();
        ui.Host.Press(centre);
        var pressed = ButtonColour();
        ui.Host.Release(centre);

        Assert.NotEqual(normal, highlighted);
        Assert.True(pressed.R < highlighted.R, $"pressed {pressed} is not darker than highlighted {highlighted}");
        // The pointer still rests on the button after the release, so the highlight comes back and
        // not the normal colour.
        Assert.Equal(highlighted, ButtonColour());
    }

    [Fact]
    public void a_button_under_a_still_pointer_lights_up_when_it_appears_there()
    {
        var (button, _) = ui.AddButton("Button", new Vector2(0.5f, 0.2f), new Vector2(300, 120));
        button.HighlightedTint = new Color(0.5f, 0.5f, 0.5f);
        button.Object.SetActive(false);
        // A fixed point where the hidden button will appear. The pointer doesn't move again, so
        // the highlight can only come from the button's appearance.
        ui.Host.Input.MousePosition = new Vector2(270, 768);
        ui.Host.Step(3);

        // Shown by game code during a frame, after that frame's pointer was looked at.
        Engine.CreateObject("Shower").AddComponent(new ShowOnFrame(button.Object));
        // More than one step, because the button appears after the first frame's pointer check and
        // can light up in the next frame at the earliest.
        ui.Host.Step(3);

        // The expected colour depends on both the highlight tint set above and the colour the
        // fixture gives its buttons, so changing either one changes this value.
        Assert.Contains(ui.Backend.LastFrame, c => c.Kind == DrawKind.Rect && c.Color == new Color(0.1f, 0.2f, 0.4f));
    }

    /// <summary>
    /// Makes one visible change by its name in ChangesThatShow. An unknown name throws, so a
    /// misspelt entry fails with its name and not as a wrong frame count.
    /// </summary>
    void Apply(string change)
    {
        switch (change)
        {
            case "move": picture.Transform.LocalPosition = new Vector3(1, 0, 0); break;
            case "scale": picture.Transform.LocalScale = new Vector3(2, 2, 1); break;
            case "turn": picture.Transform.LocalRotation = 30f; break;
            case "hide": picture.Object.SetActive(false); break;
            case "recolour picture": picture.Color = Color.Black; break;
            // A new sprite of another size, 4 x 4 against the 8 x 8 of the constructor.
            case "swap sprite": picture.Sprite = Sprite(4, 4); break;
            case "text": text.Text = "00:59"; break;
            case "widget colour": panel.Color = Color.Black; break;
            case "fade": fade.Alpha = 0.5f; break;
            case "rect size": panel.Rect!.Size = new Vector2(200, 100); break;
            case "rect position": panel.Rect!.AnchoredPosition = new Vector2(10, 0); break;
            case "new object": ui.Add("Badge", new Vector2(0.1f, 0.1f), new Vector2(50, 50)).AddComponent<ImageWidget>(); break;
            case "destroy": Engine.Destroy(text.Object); break;
            case "window size": ui.Backend.Width = 600; break;
            default: throw new ArgumentException(change);
        }
    }

    /// <summary>
    /// Four bytes per pixel, all zero, since these tests need only a sprite of a given size. With
    /// null as owner, no scene object's destruction releases it.
    /// </summary>
    Sprite Sprite(int width, int height) => Engine.CreateSprite(new DecodedImage(width, height, new byte[width * height * 4]), null);

    /// <summary>Changes a text and puts it back within the same frame.</summary>
    sealed class SetAndSetBack : Behaviour
    {
        public TextWidget? Target;

        protected override void OnFrame()
        {
            var text = Target!.Text;
            // The added mark makes the text differ for certain, so the setter sees two real
            // changes; the next line undoes the first before the frame is drawn.
            Target.Text = text + "!";
            Target.Text = text;
        }
    }

    sealed class Spin : Behaviour
    {
        /// <summary>
        /// Turns by a fixed angle per frame whatever the frame time, so each step is sure to change
        /// the rotation.
        /// </summary>
        protected override void OnFrame() => Transform.LocalRotation += 5f;
    }

    /// <summary>
    /// Asks for activation in every frame; after the first time the target is already active and
    /// nothing changes.
    /// </summary>
    sealed class ShowOnFrame(SceneObject target) : Behaviour
    {
        protected override void OnFrame() => target.SetActive(true);
    }

    /// <summary>Fades its object's group out over half a second in a frame task.</summary>
    sealed class Fader : Behaviour
    {
        public FadeGroup? Group;

        protected override void OnFirstFrame()
        {
            // The group sits on the same object as this behaviour and must exist by its first
            // frame, because the fade uses it without a null check.
            Group = Object.GetComponent<FadeGroup>();
            StartTask(FadeOut());
        }

        IEnumerator<Tasks.Wait?> FadeOut()
        {
            for (var t = 0f; t < 0.5f; t += Time.Delta)
            {
                // Falls in a straight line with time: 1 at the start, 0.5 after a quarter of a
                // second. The yield below lets one frame pass between values.
                Group!.Alpha = 1f - t / 0.5f;
                yield return null;
            }
            // The loop ends once t reaches 0.5, and its last value is still a little above 0, so
            // the end value is set here.
            Group!.Alpha = 0f;
        }
    }

    /// <summary>Counts down whole seconds from one minute into a text, setting it every frame as game code does.</summary>
    sealed class Countdown(TextWidget text) : Behaviour
    {
        float left = 60f;

        protected override void OnFrame()
        {
            left -= Time.Delta;
            // Rounds up, so a second stays on display until it has fully passed: 59.98 left still
            // shows 01:00, and 54.98 shows 00:55.
            var seconds = (int)MathF.Ceiling(left);
            text.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
