/*
 * Plays the program headless from prepared prefs and reads the outcome from three places: the JSON
 * report on standard output, player.log and the saved files. The constructor starts the backend,
 * which fixes the date and the daily list; Run then writes prefs.json, starts the program and
 * hands back exit code, report and log. The prefs decide whether the daily challenges are open and
 * whether the player counts as returning.
 */
using System.Text.Json;
using Twofold.App;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;
using Twofold.Game.Content;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Game.Tests.App;

/// <summary>
/// A headless run of the program against a backend on loopback that answers 15 March 2024,
/// serves a daily list whose days all play pictures 501 to 503, and stores every report.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AutoplayDailyTests : IDisposable
{
    static readonly int[] Stages = [501, 502, 503];
    /// <summary>
    /// Generated once, on the first request that gets as far as the picture lookup, and shared by
    /// all tests of the class, since xUnit builds a new instance for each. The keys are full
    /// request paths, so the backend can look a hit up directly.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Pictures = new(() =>
    {
        var files = new Dictionary<string, byte[]>();
        foreach (var id in Stages)
        {
            var pair = PairGenerator.Generate(PictureCatalog.Recipe(id));
            var name = Levels.LevelFileNameGenerator(id.ToString());
            files[$"/twofold-levels/Images/{name}.jpg"] = pair.First!;
            files[$"/twofold-levels/Images/{name}Diff.jpg"] = pair.Second!;
        }
        return files;
    });

    readonly TempFolder data = new();
    readonly LoopbackHttp backend;

    public AutoplayDailyTests()
    {
        // 367 equal days are more than a leap year has, so whichever day the date selects finds an
        // entry with the three stages.
        var list = Json.ToJson(new DailyFile { DailyArr = Enumerable.Range(0, 367).Select(_ => new DailyData { ImageIds = Stages.ToList() }).ToList() });
        // The arms are tried in order: known paths first, then pictures, then any other POST is
        // accepted as a report. What is left gets a 404.
        backend = new LoopbackHttp(hit => hit.Path switch
        {
            "/get_date" => HttpReply.Ok("2024-03-15 10:00:00"),
            "/remote-values" => HttpReply.Ok("{}"),
            "/twofold-levels/" + DailyObjectives.DailyListKey => HttpReply.Ok(list),
            var path when Pictures.Value.TryGetValue(path, out var bytes) => HttpReply.Ok(bytes),
            _ when hit.Method == "POST" => HttpReply.Ok(""),
            _ => HttpReply.Failing(404),
        });
    }

    public void Dispose()
    {
        backend.Dispose();
        data.Dispose();
    }

    (int Code, JsonElement Report, string Log) Run(int level, int stages, int sessions = 0, string play = "--autoplay-daily")
    {
        // Must be in place before the program starts, as it stands for what an earlier run stored.
        // The tutorial is marked done, so play can go straight to the daily stages or the levels.
        File.WriteAllText(Path.Combine(data.Path, "prefs.json"), $"{{\"tutorial\":1,\"level\":{level},\"dailyCommercialShowed\":1,\"SessionNumber\":{sessions}}}");
        var output = new StringWriter();
        var code = AppRunner.Run(["--headless", "--fixed-dt", "0.0166667", play, stages.ToString(), "--data-dir", data.Path, "--backend-url", backend.Url],
            output, TextWriter.Null, _ => null);
        // The clone outlives the document, which is disposed on return; the bare root element
        // would not.
        using var report = JsonDocument.Parse(output.ToString());
        return (code, report.RootElement.Clone(), File.ReadAllText(Path.Combine(data.Path, "player.log")));
    }

    [Fact]
    public void four_daily_stages_play_today_and_then_the_latest_open_day_before_it()
    {
        var (code, report, log) = Run(level: 20, stages: 4);

        // On failure the message is the last 3000 characters of the log; Math.Min keeps the range
        // valid for a shorter one.
        Assert.True(code == AppRunner.Ok, log[^Math.Min(log.Length, 3000)..]);
        Assert.Equal(4, report.GetProperty("dailyStagesCompleted").GetInt32());
        Assert.Equal(0, report.GetProperty("levelsCompleted").GetInt32());
        Assert.Equal(0, report.GetProperty("exceptions").GetInt32());
        Json.TryFromJson<DayData>(File.ReadAllText(Path.Combine(data.Path, DailySave.FileName)), out var saved, out _);
        // 15 March 2024 is day 31 + 29 + 15 = 75 of a leap year, and the days are indexed by that
        // number. Three of the four stages complete it; the fourth goes to 14 March, index 74,
        // which stands at one of three.
        Assert.True(saved!.Days[75].IsCompleted);
        Assert.Equal((false, 1), (saved.Days[74].IsCompleted, saved.Days[74].CurProgression));
    }

    [Fact]
    public void a_returning_player_is_greeted_and_the_greeting_is_sent_away_before_the_first_stage()
    {
        var (code, report, log) = Run(level: 20, stages: 1, sessions: 3);

        Assert.True(code == AppRunner.Ok, log[^Math.Min(log.Length, 3000)..]);
        Assert.Equal(1, report.GetProperty("dailyStagesCompleted").GetInt32());
        Assert.Contains("welcome back: Today's challenge is waiting: 3 stages.", log);
    }

    [Fact]
    public void with_the_daily_challenges_locked_it_completes_none_and_says_why()
    {
        // Level 14 is the last one below the unlock at 15.
        var (code, report, log) = Run(level: 14, stages: 2);

        Assert.Equal(AppRunner.Failed, code);
        Assert.Equal(0, report.GetProperty("dailyStagesCompleted").GetInt32());
        Assert.Contains("autoplay: the daily challenges are locked: Unlock at level 15", log);
    }

    // Past level 15 the first completed level of the day offers the daily challenge over its
    // panel; a player going on with the levels answers it "Later".
    [Fact]
    public void playing_levels_the_daily_prompt_over_the_completed_panel_is_put_off_and_the_levels_go_on()
    {
        var (code, report, log) = Run(level: 20, stages: 2, play: "--autoplay");

        Assert.True(code == AppRunner.Ok, log[^Math.Min(log.Length, 3000)..]);
        Assert.Equal(2, report.GetProperty("levelsCompleted").GetInt32());
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data.Path, "prefs.json")));
        // The stored date proves that the prompt came up. Without it, two completed levels could
        // also mean that it was never offered.
        Assert.False(string.IsNullOrEmpty(prefs.RootElement.GetProperty("lastPopupShowDate").GetString()), "the daily prompt was not offered");
    }
}
