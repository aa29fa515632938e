/*
 * Checks which events the analytics service sends, when it sends them and with which parameters.
 * The tests bring a ServicesHost to the home scene, hand an event to StartTask, step the host and
 * read back what was sent under the event's name. Values are compared as raw JSON text, so a
 * string keeps its quotes and a number has none. The last test puts an obstacle in place of the
 * log and checks that the rest of the start still goes on.
 */
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Platform;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Services;

public sealed class AnalyticsInitTests
{
    [Fact]
    public void the_first_start_counts_session_1_and_a_later_start_2_and_every_event_carries_it()
    {
        // The folder outlives the hosts created in the loop, so the second start finds the session
        // number stored by the first.
        using var folder = new TempFolder();
        foreach (var expected in new[] { "1", "2" })
        {
            using var services = new ServicesHost(dataFolder: folder.Path).AtHome(level: 3);
            var analytics = Live.Of<AnalyticsInit>()!;
            analytics.StartTask(analytics.TutorialEndEvent(0));
            services.Host.Step();

            Assert.Equal(int.Parse(expected), services.Engine.Store.Get(StoredKeys.SessionNumber));
            // The last parameter of the newest event is read, so an event from the earlier start
            // in the same folder cannot be mistaken for it.
            Assert.Equal(("sessionNumber", $"\"{expected}\""), services.Events("tutorialEnd")[^1][^1]);
        }
    }

    [Fact]
    public void an_event_asked_for_before_the_service_has_started_is_held_and_sent_with_the_values_of_its_sending()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        var analytics = Live.Of<AnalyticsInit>()!;
        // Guards the premise: if the service had already started, the event below would not have
        // to wait.
        Assert.False(analytics.IsAnalyticsInitialized);

        analytics.StartTask(analytics.CompleteEvent(1042, 40, 1, 2, 57, isZoomed: true, actualTime: 0));
        // Nothing may go out before the step; the step then starts the service and sends the held
        // event.
        Assert.Empty(services.Events("completeness"));
        services.Host.Step();

        Assert.True(analytics.IsAnalyticsInitialized);
        var sent = Assert.Single(services.Events("completeness"));
        // Comparing the whole sequence fixes the order as well as the names, and an extra
        // parameter fails too.
        Assert.Equal(
            ["DeviceID", "ImageID", "LevelTime", "HintCount", "MistakeCount", "SessionTime", "LevelNum", "actualTime", "isZoomed", "sessionNumber"],
            sent.Select(p => p.Name));
        // The arguments 1042, 40, 1 and 2 come out as image, level time, hints and mistakes; the
        // image id is sent as a string, the other three as bare numbers.
        Assert.Equal([$"\"{services.DeviceId}\"", "\"1042\"", "40", "1", "2"], sent.Take(5).Select(p => p.Value));
        // The session time is no argument of the event, so the service has to supply it. Invariant
        // parsing reads the decimal point alike under any system language.
        Assert.True(double.Parse(sent[5].Value, System.Globalization.CultureInfo.InvariantCulture) > 0, "the session time of the sending moment");
        Assert.Equal(["\"57\"", "0", "\"True\"", "\"1\""], sent.Skip(6).Select(p => p.Value));
        Assert.Contains(services.Host.Infos, l => l.StartsWith("CompleteLog: Device Id: " + services.DeviceId, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "0")]
    public void is_first_time_is_sent_inverted_from_the_stored_flag_the_tutorial_read(int storedFlag, string sent)
    {
        using var services = new ServicesHost().AtHome(level: 3);
        var analytics = Live.Of<AnalyticsInit>()!;
        // All five tutorial events get the same stored flag, and each must invert it: a stored 0
        // is sent as "1", a stored 1 as "0".
        analytics.StartTask(analytics.TutorialStartEvent(storedFlag));
        analytics.StartTask(analytics.TutorialPhase1Event(1, storedFlag));
        analytics.StartTask(analytics.TutorialPhase2Event([1, 0], storedFlag));
        analytics.StartTask(analytics.TrueAnswerFirstTutorial(1, 0, 3, 2, storedFlag));
        analytics.StartTask(analytics.TutorialCancelEvent("zoom", storedFlag));
        services.Host.Step();

        foreach (var name in new[] { "tutorialStart", "TutorialPhase1", "tutorialPhase2", "trueAnswerFirstTutorial", "tutorialCancel" })
            Assert.Contains(("isFirstTime", $"\"{sent}\""), Assert.Single(services.Events(name)));
        // The phase 1 log line is looked for among the errors, so it must be logged at that level.
        Assert.Contains("TutorialPhase1Log : isFirstTime " + sent, services.Host.Errors);
        // Skips the leading parameter; the list [1, 0] becomes condition1 and condition2, as bare
        // numbers.
        Assert.Equal([("condition1", "1"), ("condition2", "0")], services.Events("tutorialPhase2")[0].Skip(1).Take(2));
        // The arguments 1, 0, 3, 2 keep their order, but the first two are sent as strings and the
        // last two as numbers.
        Assert.Equal([("isZoomed", "\"1\""), ("isHint", "\"0\""), ("diffNum", "3"), ("clickOrder", "2")], services.Events("trueAnswerFirstTutorial")[0].Skip(1).Take(4));
    }

    /// <summary>
    /// Shorter lists are filled up with zeros, so 1, 1 becomes 1, 1, 0, 0, 0; longer ones are cut
    /// after five, so the sixth flag of the last case is dropped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 0 }, new[] { 1, 0, 1, 0, 0 })]
    [InlineData(new[] { 1, 1 }, new[] { 1, 1, 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 0, 1, 1 }, new[] { 0, 0, 0, 0, 1 })]
    public void a_level_sends_exactly_five_diff_flags_from_its_found_flags(int[] found, int[] sent)
    {
        using var services = new ServicesHost().AtHome(level: 3);
        var analytics = Live.Of<AnalyticsInit>()!;
        analytics.StartTask(analytics.FailEvent(1042, 1, 0, found, 57, isZoomed: false, isDaily: true, actualTime: 0));
        analytics.StartTask(analytics.HintEvent(1042, 1, found, 20, 57));
        analytics.StartTask(analytics.MissClickEvent(1042, found, 57));
        services.Host.Step();

        foreach (var name in new[] { "fail", "hint", "missClick" })
        {
            var diffs = Assert.Single(services.Events(name)).Where(p => p.Name.StartsWith("Diff", StringComparison.Ordinal)).ToList();
            Assert.Equal(["Diff0", "Diff1", "Diff2", "Diff3", "Diff4"], diffs.Select(p => p.Name));
            Assert.Equal(sent.Select(v => v.ToString()), diffs.Select(p => p.Value));
        }
        Assert.Equal(("isDaily", "\"True\""), services.Events("fail")[0][^1]);
    }

    [Fact]
    public void a_second_home_visit_leaves_the_session_count_and_clock_alone()
    {
        using var services = new ServicesHost().AtHome(level: 3);
        services.Host.Step(60);
        var analytics = Live.Of<AnalyticsInit>()!;
        // Taken after 60 steps, so the clock is well above zero and a restart would show as a
        // drop.
        var clock = analytics.SessionTime;

        services.Engine.Scenes.LoadNow(GameScenes.Home);
        services.Host.Step();

        // The same object must survive the second load; a new one would count another session.
        Assert.Same(analytics, Live.Of<AnalyticsInit>());
        Assert.Equal(1, services.Engine.Store.Get(StoredKeys.SessionNumber));
        // The upper bound leaves room for the one step taken since; a restarted clock would fall
        // below the lower bound.
        Assert.InRange(analytics.SessionTime, clock, clock + 0.05f);
    }

    [Fact]
    public void a_log_that_cannot_be_written_costs_its_lines_only_and_the_remote_values_date_and_daily_list_are_still_asked_for()
    {
        using var folder = new TempFolder();
        // A folder where the analytics file should be: it can never be appended to.
        var log = Path.Combine(folder.Path, JsonLinesAnalytics.FileName);
        Directory.CreateDirectory(log);
        using var services = new ServicesHost(dataFolder: folder.Path).AtHome(level: 3);
        var analytics = Live.Of<AnalyticsInit>()!;
        analytics.StartTask(analytics.TryNowClick());
        analytics.StartTask(analytics.TutorialEndEvent(0));
        // The answers come from a server in real time, so a fixed number of frames would not do.
        services.Host.StepUntilReal(() => analytics.RemotesAreFetched && Live.Of<DailyObjectives>()!.DateChecked, "the remote values and the date are in");

        Assert.True(analytics.IsAnalyticsInitialized);
        Assert.Single(services.Targets("/remote-values"));
        Assert.Single(services.Targets("/get_date"));
        // This request may follow the date's answer by some frames, so it is waited for rather
        // than asserted at once.
        services.Host.StepUntilReal(() => services.Server.Hits.Any(h => h.Path.EndsWith(BucketKeys.DailyList, StringComparison.Ordinal)), "the daily list is asked for");
        Assert.Contains(services.Server.Hits, h => h.Path.EndsWith(BucketKeys.LevelFile, StringComparison.Ordinal));
        // Two events were sent, yet just one error may start with the log's path: the failure is
        // reported once, not per event.
        Assert.Single(services.Host.Errors, e => e.StartsWith(log, StringComparison.Ordinal));
        // The obstacle must still be there, which shows that the service did not delete it to make
        // room for its file.
        Assert.True(Directory.Exists(log));
    }
}
