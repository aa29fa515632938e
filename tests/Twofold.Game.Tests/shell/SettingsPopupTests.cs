/*
 * Opens the settings popup over a played level, taps its switches and checks what follows in the
 * store, the server's reports, the music, the vibration, the knob and the colours. Centre finds
 * the point to tap from an object's rectangle in the window, and Switch finds a switch by the
 * stored option it belongs to. The option tests start from OpenSettings; the colour test builds
 * its own level, because the mode must be stored before the scene is made.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Device;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Shell;

public sealed class SettingsPopupTests
{
    static Vector2 Centre(SceneObject obj)
    {
        var rect = obj.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>
    /// Music is stored as on before the level is made, so the first tap on its switch turns it off.
    /// The caller owns the returned level and has to dispose of it.
    /// </summary>
    static PlayedLevel OpenSettings()
    {
        var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Music, 1));
        scene.Tap(Centre(scene.Engine.Find("SettingsButton")!));
        scene.Host.Step(20);
        Assert.True(scene.Engine.Find(SettingsPopup.Name)!.ActiveInHierarchy);
        return scene;
    }

    static SceneObject Switch(PlayedLevel scene, StoredInt option) => scene.Engine.Find(SettingsPopup.SwitchName(option))!;

    [Theory]
    [InlineData("sound", "sound=False&music=True&vibration=True")]
    [InlineData("music", "sound=True&music=False&vibration=True")]
    [InlineData("haptic", "sound=True&music=True&vibration=False")]
    public void switching_an_option_off_stores_it_and_reports_all_three_in_one_report(string option, string reported)
    {
        using var scene = OpenSettings();
        var stored = new StoredInt(option);

        scene.Tap(Centre(Switch(scene, stored)));
        scene.Host.Step();

        Assert.Equal(0, scene.Engine.Store.Get(stored));
        // One tap makes one report, and that report carries the two untouched options as well as
        // the changed one.
        Assert.Equal(1, scene.Reports("/options"));
        Assert.Contains(reported, scene.Server.Hits.Single(h => h.Path == "/options").Target);
    }

    [Fact]
    public void music_off_mutes_at_once_and_on_again_plays_the_game_tune_on()
    {
        using var scene = OpenSettings();
        var music = scene.Sound.Music!;
        var tune = music.Clip;

        scene.Tap(Centre(Switch(scene, StoredKeys.Music)));
        Assert.False(scene.Sound.IsMusicPlaying);
        // The source goes on playing while the music counts as off: it is muted, not stopped,
        // which lets the tune go on later.
        Assert.True(music.IsPlaying);
        scene.Host.Step(10);
        var position = music.Time;

        scene.Tap(Centre(Switch(scene, StoredKeys.Music)));
        Assert.True(scene.Sound.IsMusicPlaying);
        Assert.Same(tune, music.Clip);
        // The tune may have moved on by at most 0.1 since the position was read, so it is neither
        // restarted nor skipped ahead.
        Assert.InRange(music.Time, position, position + 0.1);
    }

    [Fact]
    public void vibration_on_gives_one_short_pulse_and_off_gives_none()
    {
        using var scene = OpenSettings();
        var vibration = scene.Engine.Device.Vibration;
        // Requests from before the switch is touched are dropped, so that only the two taps below
        // are counted.
        vibration.ClearRequests();

        // The option starts on, so this tap turns it off and the next one turns it on again.
        scene.Tap(Centre(Switch(scene, StoredKeys.Haptic)));
        Assert.Empty(vibration.Requests);
        scene.Tap(Centre(Switch(scene, StoredKeys.Haptic)));
        // The pattern is replaced by an empty one on both sides, so the comparison rests on the
        // kind, the 30 and the -1.
        Assert.Equal([new VibrationRequest(VibrationKind.Pop, 30, [], -1)], vibration.Requests.Select(r => r with { Pattern = [] }));
    }

    [Fact]
    public void a_switch_knob_slides_to_its_place_and_the_track_fills_and_empties_with_it()
    {
        using var scene = OpenSettings();
        // The knob is the switch's second child, so this depends on the order in which the
        // switch's children are built.
        var knob = Switch(scene, StoredKeys.Sound).Transform.Children[1].Object;
        var key = knob.GetComponent<OptionKey>()!;
        var rect = knob.GetComponent<UiRect>()!;
        // A switch that is on slides there from the "off" place as the popup opens.
        scene.Host.Step(30);
        Assert.Equal(key.StartPos + new Vector2(OptionKey.Travel, 0f), rect.AnchoredPosition);
        Assert.Equal(1f, key.BlueBackground!.FillAmount);

        scene.Tap(Centre(Switch(scene, StoredKeys.Sound)));
        scene.Host.Step(3);
        // After three steps the knob must be at least 1 away from both ends, which a jump straight
        // to its place would fail.
        Assert.InRange(rect.AnchoredPosition.X, key.StartPos.X + 1f, key.StartPos.X + OptionKey.Travel - 1f);
        scene.Host.Step(60);
        Assert.Equal(key.StartPos, rect.AnchoredPosition);
        Assert.Equal(0f, key.BlueBackground.FillAmount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void the_colour_mode_colours_the_top_bar_as_the_scene_is_made_and_again_at_once_when_switched(int darkMode, bool dark)
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.DarkMode, darkMode));
        var bar = scene.Engine.Find("TopBar")!.GetComponent<ImageWidget>()!;
        var pill = scene.Engine.Find("TimerPill")!.GetComponent<ImageWidget>()!;
        Assert.Equal(dark ? Palette.Ink : Palette.Bar, bar.Color);
        // The countdown's pill stands out from the bar in either mode.
        Assert.Equal(dark ? Palette.InkSoft : Palette.Ink, pill.Color);
        Assert.NotEqual(bar.Color, pill.Color);

        scene.Tap(Centre(scene.Engine.Find("SettingsButton")!));
        scene.Host.Step(20);
        scene.Tap(Centre(Switch(scene, StoredKeys.DarkMode)));
        Assert.Equal(dark ? 0 : 1, scene.Engine.Store.Get(StoredKeys.DarkMode));
        // No Step stands between the tap and these checks, so the new colours must not wait for
        // the scene to be built again.
        Assert.Equal(dark ? Palette.Bar : Palette.Ink, bar.Color);
        Assert.Equal(dark ? Palette.Ink : Palette.InkSoft, pill.Color);
    }
}
