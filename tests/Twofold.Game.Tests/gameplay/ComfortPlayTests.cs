/*
 * Plays levels with the comfort options and checks what appears on the pictures. The first test
 * sets reduced motion before the level starts and compares the penalty label, the particles and
 * the moment a box is ticked with and without it. The second switches the found marks in the
 * settings popup during play and compares the sprites of the rings shown before and after. The
 * helpers search the scene anew at each call, so a check sees the objects active at that moment.
 */
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Shell;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>Reduced motion and the found marks that read without colour, in a played level.</summary>
public sealed class ComfortPlayTests
{
    static bool ParticleFlying(PlayedLevel scene) =>
        scene.Engine.FindObjectsOfType<ParticleEmitter>().Any(e => e.Object.Name == "CompleteParticle" && e.Object.ActiveInHierarchy);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void with_reduced_motion_the_penalty_label_fades_where_it_stands_and_a_find_ticks_its_box_without_a_flying_particle(bool reduced)
    {
        using var scene = new PlayedLevel(comfort: reduced ? """{"reducedMotion":true}""" : null);
        var label = scene.Penalty.Object.GetComponent<UiRect>()!;
        scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        var start = label.WindowPivot.Y;
        var moved = 0f;
        // The loop ends when the label hides or after 600 frames; the assertion after it tells the
        // two apart. The largest offset is kept, so a single frame of movement makes it more than
        // zero.
        for (var frame = 0; frame < 600 && scene.Penalty.Object.ActiveSelf; frame++)
        {
            moved = Math.Max(moved, Math.Abs(label.WindowPivot.Y - start));
            scene.Host.Step();
        }
        Assert.False(scene.Penalty.Object.ActiveSelf, "the penalty label is still shown");
        Assert.Equal(reduced, moved == 0f);

        var ticks = Live.Of<CompletenessChecker>()!.CompletenessList;
        var flew = false;
        for (var i = 0; i < PlayedLevel.DifferenceCentres.Length; i++)
        {
            scene.Tap(scene.Difference1(i));
            // One particle at any of the finds is enough to set this, so the reduced case passes
            // only if none appears after any tap.
            flew |= ParticleFlying(scene);
            // With reduced motion the box is ticked by the time the tap returns. Otherwise it is
            // still open here and ticks during the wait below.
            Assert.Equal(reduced, ticks[i].ActiveSelf);
            scene.Host.StepUntil(() => ticks[i].ActiveSelf, $"box {i + 1} ticked", maxFrames: 900);
        }

        Assert.Equal(!reduced, flew);
        scene.Host.StepUntil(() => scene.CompletedPanel.ActiveInHierarchy, "the completed panel", 1200);
        Assert.Equal(0, scene.Engine.ExceptionCount);
    }

    static Sprite?[] Rings(PlayedLevel scene) =>
        [.. scene.Engine.FindObjectsOfType<PictureRenderer>().Where(r => r.Object.Name == "Ring" && r.Object.ActiveInHierarchy).Select(r => r.Sprite)];

    [Fact]
    public void colour_free_marks_switched_in_settings_during_play_change_the_marks_already_found_and_those_found_after()
    {
        using var scene = new PlayedLevel();
        var look = Live.Of<FoundMarkLook>()!;
        scene.Tap(scene.Difference1(0));
        scene.Host.Step();
        Assert.All(Rings(scene), s => Assert.Same(look.ColourRing, s));

        scene.Host.TapNamed("SettingsButton");
        scene.Host.StepUntil(() => scene.Engine.Find(SettingsPopup.CheckMarksName) != null, "settings open");
        scene.Host.Step(20);
        scene.Host.TapNamed(SettingsPopup.CheckMarksName);
        scene.Host.Step();
        // One find has a ring on each picture, hence two. The count also keeps the check below
        // from passing on an empty list.
        Assert.Equal(2, Rings(scene).Length);
        Assert.All(Rings(scene), s => Assert.Same(look.CheckedRing, s));
        Assert.Contains("\"foundMarks\":\"check\"", File.ReadAllText(Path.Combine(scene.Flow.DataFolder, ComfortSettings.FileName)));

        scene.Host.PressKey(Key.Escape);
        // Taps are ignored while the time is frozen, so the popup being gone is not enough to go
        // on.
        scene.Host.StepUntil(() => scene.Engine.Find(SettingsPopup.Name) == null && !scene.Timer.TimeFrozen, "settings closed");
        scene.Tap(scene.Difference2(1));
        scene.Host.Step();
        Assert.Equal(4, Rings(scene).Length);
        Assert.All(Rings(scene), s => Assert.Same(look.CheckedRing, s));
    }
}
