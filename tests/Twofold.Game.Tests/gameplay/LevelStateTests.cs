/*
 * Checks the events and counters a level's state gives for what the player does, by playing whole
 * levels through PlayedLevel instead of calling the state directly. Listen subscribes to the state
 * and writes each event down as text, a named act from Acts then plays the level, and the theory
 * compares the text with the list that Plays holds under the same name. Subscribing has to come
 * before the act, because an event raised earlier is not written down. The remaining tests cover
 * the price of a wrong tap and the moment a level becomes ready.
 */
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class LevelStateTests
{
    /// <summary>Every event of the level's state, written down in the order it was raised.</summary>
    static List<string> Listen(LevelState state)
    {
        var heard = new List<string>();
        state.Ready += () => heard.Add("ready");
        state.DifferenceFound += found => heard.Add($"found {found.Index} ({found.FoundCount})");
        state.WrongTap += _ => heard.Add("wrong tap");
        state.HintShown += index => heard.Add($"hint on {index}");
        state.Completed += () => heard.Add("completed");
        state.TimedOut += () => heard.Add("timed out");
        state.Resumed += () => heard.Add("resumed");
        return heard;
    }

    static void Miss(PlayedLevel scene) => scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));

    /// <summary>
    /// Taps in index order on the second picture, which is why AllFound lists the differences from
    /// 0 to 4.
    /// </summary>
    static void FindAll(PlayedLevel scene)
    {
        for (var i = 0; i < PlayedLevel.DifferenceCentres.Length; i++) scene.Tap(scene.Difference2(i));
    }

    /// <summary>
    /// Half a second is left and 120 frames are two seconds at 60 a second, so the countdown passes
    /// zero with time to spare for a second event to show up.
    /// </summary>
    static void RunOut(PlayedLevel scene)
    {
        scene.Timer.SecondsLeft = 0.5f;
        scene.Host.Step(120);
    }

    /// <summary>
    /// Keyed by the same sentences as Plays. A name missing here makes the lookup in the theory
    /// throw, so a new case needs an entry in both tables.
    /// </summary>
    static readonly Dictionary<string, Action<PlayedLevel>> Acts = new()
    {
        ["a tap on a difference"] = s => s.Tap(s.Difference1(2)),
        ["the same difference tapped on either picture again"] = s => { s.Tap(s.Difference1(2)); s.Tap(s.Difference2(2)); s.Tap(s.Difference1(2)); },
        ["a wrong tap"] = Miss,
        ["a hint, then its difference found"] = s => { s.Tap(s.Difference1(0)); s.Hints.ShowHint(); s.Tap(s.Difference1(1)); },
        ["a wrong tap while a hint is shown"] = s => { s.Hints.ShowHint(); Miss(s); },
        ["the last difference found"] = FindAll,
        ["taps, a hint and the countdown after the completion"] = s => { FindAll(s); s.Tap(s.Difference1(0)); Miss(s); s.Hints.ShowHint(); RunOut(s); },
        ["the countdown running out, then taps and a hint"] = s => { RunOut(s); s.Tap(s.Difference1(0)); Miss(s); s.Hints.ShowHint(); },
        ["more seconds after a time-out, and a second time-out"] = s => { RunOut(s); s.Timer.AddMoreTime(10f); s.Tap(s.Difference1(0)); RunOut(s); },
    };

    /// <summary>
    /// The number in brackets already includes the difference just found: the first find reads
    /// "found 0 (1)", and the fifth is followed by "completed".
    /// </summary>
    static readonly string[] AllFound = ["found 0 (1)", "found 1 (2)", "found 2 (3)", "found 3 (4)", "found 4 (5)", "completed"];

    /// <summary>
    /// A hint lights the lowest difference not yet found, so after 0 is found it is "hint on 1". A
    /// miss while a hint is lit raises nothing, and after a completion or a time-out further taps
    /// and hints are silent until seconds are added.
    /// </summary>
    public static TheoryData<string, string[]> Plays => new()
    {
        { "a tap on a difference", ["found 2 (1)"] },
        { "the same difference tapped on either picture again", ["found 2 (1)"] },
        { "a wrong tap", ["wrong tap"] },
        { "a hint, then its difference found", ["found 0 (1)", "hint on 1", "found 1 (2)"] },
        { "a wrong tap while a hint is shown", ["hint on 0"] },
        { "the last difference found", AllFound },
        { "taps, a hint and the countdown after the completion", AllFound },
        { "the countdown running out, then taps and a hint", ["timed out"] },
        { "more seconds after a time-out, and a second time-out", ["timed out", "resumed", "found 0 (1)", "timed out"] },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void the_level_state_raises_each_event_once_for_what_the_player_did(string play, string[] expected)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 120f);
        var heard = Listen(scene.Game.State);

        Acts[play](scene);

        // SequenceEqual checks order and count together, and the message prints what was really
        // heard.
        Assert.True(expected.SequenceEqual(heard), $"{play}: heard {string.Join(", ", heard)}");
    }

    [Fact]
    public void a_wrong_tap_is_counted_and_charged_once_by_the_countdown()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 120f);
        var before = scene.Timer.SecondsLeft;

        Miss(scene);

        Assert.Equal(1, scene.Game.State.Mistakes);
        // The penalty is 30 seconds; the extra second leaves room for the frames that run during
        // the tap itself.
        Assert.InRange(before - scene.Timer.SecondsLeft, 30f, 31f);
        Assert.Single(scene.Events("missClick"));
    }

    [Fact]
    public void the_level_is_ready_once_both_pictures_are_shown_and_not_before()
    {
        // With ready set to false the scene is handed over before the level is ready, so the
        // listener is in place for the one event it must hear.
        using var scene = new PlayedLevel(level: 5, ready: false);
        var heard = Listen(scene.Game.State);
        Assert.False(scene.Game.State.IsReady);

        scene.Host.StepUntil(() => scene.Game.State.IsReady, "the level is ready");
        // Half a second more, in which a second "ready" would be heard.
        scene.Host.Step(30);

        Assert.Equal(["ready"], heard);
        Assert.NotNull(scene.Image2.Sprite);
        Assert.Equal(PlayedLevel.DifferenceCentres.Length, scene.Game.State.Found.Count);
    }

    [Fact]
    public void a_level_without_its_second_picture_never_becomes_ready_and_cannot_run_out()
    {
        using var scene = new PlayedLevel(level: 5, pictures: 1);
        var heard = Listen(scene.Game.State);

        // No time left would end a ready level, as the other tests show; here the missing picture
        // holds the time-out back.
        scene.Timer.SecondsLeft = 0f;
        scene.Host.Step(60);

        Assert.Empty(heard);
        Assert.False(scene.Game.State.IsOver);
    }
}
