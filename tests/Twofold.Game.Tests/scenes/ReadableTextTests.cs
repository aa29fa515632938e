/*
 * Brings the game into its various states at several window sizes and fails when a drawn text is
 * lower than Smallest. Popup and TapWidget lead the scene to a state, Drawn collects the text
 * calls of one frame, and AssertReadable judges them and names the offenders. The last test looks
 * at colour instead of size: it computes the contrast between the found count and its badge.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Headless;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Scenes;

public sealed class ReadableTextTests
{
    /// <summary>The game's smallest text is 34 reference pixels: 10.6 pixels at the smallest window.</summary>
    const float Smallest = 10.5f;

    static List<(string Text, float Size)> Drawn(TestHost host)
    {
        // A still frame is kept rather than drawn again, so the whole window is marked as changed
        // first; the step then draws the unchanged texts too.
        host.Engine.Changes.RedrawWhole();
        host.Step();
        // The height of a text call's rectangle serves as its size; blank texts are left out
        // because nobody has to read them.
        return host.Backend.LastFrame.Where(d => d.Kind == DrawKind.Text && !string.IsNullOrWhiteSpace(d.Text)).Select(d => (d.Text!, d.Rect.Height)).ToList();
    }

    static void AssertReadable(TestHost host, string where)
    {
        var texts = Drawn(host);
        // A frame without text would pass the size check with nothing judged, so it fails here.
        Assert.NotEmpty(texts);
        // All the small texts are gathered before failing, so one run names them together. The
        // limit itself passes: 10.5 is accepted, 10.4 is not.
        var small = texts.Where(t => t.Size < Smallest).Select(t => $"\"{t.Text}\" at {t.Size:0.#} px").ToList();
        Assert.True(small.Count == 0, $"{where}: {string.Join(", ", small)}");
    }

    static void TapWidget(TestHost host, SceneObject widget)
    {
        var rect = widget.GetComponent<UiRect>()!.WindowRect;
        host.Tap(new(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    // Opens a popup, reads it, and closes it with Esc.
    static void Popup(PlayedLevel scene, Action open, string name)
    {
        open();
        // SequenceEqual accepts exactly one active popup, and only under this name, so a second
        // one left open underneath fails the wait.
        scene.Host.StepUntil(() => OpenPopups(scene).SequenceEqual([name]), name + " open alone");
        scene.Host.Step(30);
        AssertReadable(scene.Host, name);
        scene.Host.PressKey(Key.Escape);
        // Closed means that no popup is active and the countdown runs again, so the next step of
        // the test starts from a level in play.
        scene.Host.StepUntil(() => !OpenPopups(scene).Any() && !scene.Timer.TimeFrozen, name + " closed");
    }

    /// <summary>
    /// A popup is recognised by its ClosePopup component, and inactive ones are dropped; the name
    /// is that of the object carrying the component.
    /// </summary>
    static IEnumerable<string> OpenPopups(PlayedLevel scene) =>
        scene.Engine.FindObjectsOfType<ClosePopup>().Where(c => c.IsActive).Select(c => c.Object.Name);

    // The smallest window, the lowest landscape one, and a window a window manager made smaller
    // than the game allows, whose widgets keep the smallest window's size.
    [Theory]
    [InlineData(WindowMinimum.Width, WindowMinimum.Height)]
    [InlineData(1000, WindowMinimum.Height)]
    [InlineData(300, 300)]
    public void every_text_of_a_level_its_popups_and_its_panels_is_at_least_ten_pixels_tall(int width, int height)
    {
        // The first level ends in a time-out, so the completed panel below needs a level of its
        // own, with a longer limit.
        using (var scene = new PlayedLevel(level: 5, timeLimit: 20f, width: width, height: height))
        {
            AssertReadable(scene.Host, "playing");
            Popup(scene, () => scene.Host.PressKey(Key.F1), GameScene.HelpPopupName);
            // Escape opens this popup only because the previous one is closed by now; with a popup
            // open the same key closes it.
            Popup(scene, () => scene.Host.PressKey(Key.Escape), "ExitPopup");
            Popup(scene, () => TapWidget(scene.Host, scene.Engine.Find("SettingsButton")!), SettingsPopup.Name);
            // Cutting the countdown to one second brings the time-out panel within reach of the
            // wait below.
            scene.Timer.SecondsLeft = 1f;
            scene.Host.StepUntil(() => scene.FailPanel.ActiveInHierarchy, "the time-out panel", 300);
            scene.Host.Step(30);
            AssertReadable(scene.Host, "the time-out panel");
        }
        using (var scene = new PlayedLevel(level: 5, timeLimit: 120f, width: width, height: height))
        {
            for (var i = 0; i < PlayedLevel.DifferenceCentres.Length; i++) scene.Tap(scene.Difference1(i));
            // The panel being active is not enough: the cover must also have faded to zero before
            // the texts are read.
            scene.Host.StepUntil(() => scene.CompletedPanel.ActiveInHierarchy && scene.Cover.Canvas!.Alpha <= 0f, "the completed panel", 1200);
            AssertReadable(scene.Host, "the completed panel");
        }
    }

    [Theory]
    [InlineData(WindowMinimum.Width, WindowMinimum.Height)]
    [InlineData(300, 300)]
    public void every_text_of_the_home_screen_is_at_least_ten_pixels_tall(int width, int height)
    {
        using var host = new TestHost(width, height);
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, 12);
        SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        host.Engine.Scenes.LoadNow(GameScenes.Home);
        host.Engine.SkipSplash();
        host.Step(30);

        AssertReadable(host, "the home screen");

        // Opened as its button does; a window smaller than the game allows may leave the button outside it.
        Live.Of<Twofold.Game.Shell.LevelsPage>()!.Open();
        host.Step(10);
        Assert.NotNull(host.Engine.Find("LevelsPage"));
        AssertReadable(host, "the Levels page");
    }

    [Fact]
    public void the_found_count_is_white_on_a_blue_dark_enough_to_read_it()
    {
        using var scene = new PlayedLevel(level: 5);
        var badge = scene.Engine.Find("FoundBadge")!;
        var text = badge.GetComponentInChildren<TextWidget>()!.Color;
        var face = badge.GetComponent<ImageWidget>()!.Color;

        // Contrast leaves alpha out, so its ratio matches what is seen only when the badge is
        // opaque.
        Assert.Equal(1f, face.A);
        // 4.5:1 is the web guidelines' minimum for text of normal size.
        Assert.True(Contrast(text, face) >= 4.5f, $"contrast {Contrast(text, face):0.0}:1");
    }

    // The contrast ratio of two opaque colours, as the web's accessibility guidelines define it.
    static float Contrast(Color a, Color b)
    {
        // Turns a gamma-encoded channel from 0 to 1 into linear light, with a straight piece near
        // black; 0 stays 0 and 1 stays 1.
        static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. White on
        // black gives 1.05 / 0.05 = 21, two equal colours give 1.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }
}
