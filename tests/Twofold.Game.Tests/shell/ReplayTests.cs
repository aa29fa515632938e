/*
 * Plays levels from the Levels page through the home and game scenes, and compares what is stored
 * and reported afterwards. The constructor lays out the level order, pictures, records and
 * options, then opens the home screen at level 14 and waits for it to be uncovered. A replay of
 * level 9 must leave the preferences as they were and report itself separately, while playing
 * level 14 moves progress on. FindAll completes a level, and Events reads the reports back from
 * the analytics file.
 */
using System.Text.Json;
using Twofold.Engine.Input;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Shell;

/// <summary>
/// Playing finished levels again from the Levels page, through the home and game scenes as a
/// player goes: the level reached, the stored progress and the sequence's reports stay as they were.
/// </summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// Level n shows picture 1000 + n, because the order starts at 1000 and is counted from 0:
    /// level 9 is 1009 and level 14 is 1014.
    /// </summary>
    const int Reached = 14;
    readonly LevelFlowHost flow = new();

    public ReplayTests()
    {
        flow.PutLevelOrder(Enumerable.Range(1000, 40));
        flow.PutResource(BundleUtilizer.ResourceName + ".json", Json.ToJson(new Bundles { BundleData = [new BundleData { BundleName = "pictures", FolderName = "Images" }] }));
        var centres = new[] { (-0.4f, 0.3f), (-0.2f, 0.3f), (0f, 0.3f), (0.2f, 0.3f), (0.4f, 0.3f) };
        // Only levels 2, 9 and 14 get a record and a picture pair. A test that plays another level
        // must add its picture id both here and in the loop below.
        flow.PutLevelRecords([.. new[] { 1002, 1009, 1014 }.Select(id => LevelFlowHost.Record(id, 120f, centres))]);
        foreach (var id in new[] { 1002, 1009, 1014 }) flow.PutPicturePair(id);
        // Past the first entry into play, which switches the options on.
        foreach (var option in new[] { StoredKeys.FirstEntrance, StoredKeys.Sound, StoredKeys.Music, StoredKeys.Haptic }) flow.Store(option, 1);
        flow.OpenHome(Reached);
        flow.Engine.SkipSplash();
        UntilHome();
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own flow and
    /// disposes of it here.
    /// </summary>
    public void Dispose() => flow.Dispose();

    LevelManager Levels => flow.Run!.Levels!;

    /// <summary>
    /// Looked up at each use, because the tests leave the home scene and come back to it.
    /// </summary>
    LevelsPage Page => Live.Of<LevelsPage>()!;

    [Fact]
    public void a_finished_level_plays_again_twice_and_leaves_the_level_reached_the_stored_state_and_the_sequences_reports_alone()
    {
        // The whole text is kept, so a change to any stored preference during the replays shows at
        // the end.
        var prefs = File.ReadAllText(flow.DataFile("prefs.json"));

        for (var time = 1; time <= 2; time++)
        {
            flow.Host.TapNamed("LevelsButton");
            flow.Host.Step();
            // The page opens where the level reached is, on the second of two pages. Level 9 is on
            // the first, so it is turned back by one.
            Assert.Equal(1, Page.PageIndex);
            Page.Turn(-1);
            flow.Host.Step();
            flow.Host.Tap(OfflineHome.Centre(Page.Cells.Single(c => c.Level == 9).Object));
            var game = flow.Host.StepUntilPlayable();

            Assert.True(Levels.IsReplaying);
            Assert.Equal(1009, game.Loader!.Level!.PictureId);
            Assert.Equal("Level 9", game.LevelInfoText!.Text);
            FindAll(game);
            flow.Host.StepUntil(() => game.GameOverCanvas!.ActiveSelf && game.Cover!.Canvas!.Alpha <= 0f, "the completed panel", 900);
            Assert.Equal("Level 9\nCompleted!", game.GameOverCanvas!.GetComponent<LevelCompletedUI>()!.LevelCompletedText!.Text);
            // No result is kept before the first replay, so the best line is empty; the second
            // replay shows what the first one left.
            Assert.Equal(time == 1 ? "" : "Best: 3 stars in 0:00", game.GameOverCanvas.GetComponent<LevelResultsUI>()!.Best.Text);
            var next = flow.Engine.Find("NextButton")!;
            // After a replay the next button carries the Levels label and leads home, so the label
            // is waited for before the tap.
            flow.Host.StepUntil(() => next.GetComponentInChildren<Twofold.Engine.Ui.TextWidget>()!.Text == ButtonScripts.LevelsLabel, "the Levels button");

            flow.Host.TapNamed("NextButton");
            UntilHome();
            // Back on the Levels page, at the page of the level played again; the level reached is back.
            Assert.True(Page.IsOpen);
            Assert.Contains(Page.Cells, c => c.Object.ActiveSelf && c.Level == 9);
            // During the replay the level was shown as 9; back home the number must be 14 again
            // and the replay over.
            Assert.Equal((Reached, false), (Levels.LevelNum, Levels.IsReplaying));
            Page.Close();
        }

        Assert.Equal(prefs, File.ReadAllText(flow.DataFile("prefs.json")));
        Assert.Equal(Reached, flow.Stored(StoredKeys.Level));
        // Ordinary play reports completeness, as the next test shows, so a replay must leave none
        // and send levelReplayed instead, one for each of the two runs.
        Assert.Empty(Events("completeness"));
        Assert.Equal(2, Events("levelReplayed").Count);
        Assert.Equal("9", Events("levelReplayed")[0].GetProperty("parameters").GetProperty("LevelNum").GetString());
        // Single also checks that two replays of level 9 leave one kept result. A file that cannot
        // be read gives 0, which fails the comparison.
        Assert.Equal(9, Json.TryFromJson<ResultsRecord>(File.ReadAllText(flow.DataFile(BestResults.FileName)), out var kept, out _) ? kept!.Best.Single().Level : 0);
    }

    [Fact]
    public void the_level_reached_plays_from_the_page_as_play_does_and_moves_on()
    {
        flow.Host.TapNamed("LevelsButton");
        flow.Host.Step();
        flow.Host.Tap(OfflineHome.Centre(Page.Cells.Single(c => c.Object.ActiveSelf && c.IsLevelReached).Object));
        var game = flow.Host.StepUntilPlayable();

        Assert.False(Levels.IsReplaying);
        Assert.Equal(1014, game.Loader!.Level!.PictureId);
        FindAll(game);
        // The stored level rises to 15 as soon as the differences are found, before the next
        // button is tapped.
        Assert.Equal(Reached + 1, flow.Stored(StoredKeys.Level));
        Assert.Single(Events("completeness"));
    }

    [Fact]
    public void the_page_turns_by_keys_and_wheel_and_stays_within_its_pages()
    {
        flow.Host.TapNamed("LevelsButton");
        flow.Host.Step();
        var last = Page.PageCount - 1;
        Assert.Equal(last, Page.PageIndex);

        // The turns run in order, each from the page the last one left. With two pages they give
        // 0, 0, 1, 1, 0, 1: the repeated key at either end must change nothing.
        foreach (var (turn, page) in new (Action, int)[]
        {
            (() => flow.Host.PressKey(Key.PageUp), last - 1),
            (() => flow.Host.PressKey(Key.PageUp), last - 1),
            (() => flow.Host.PressKey(Key.PageDown), last),
            (() => flow.Host.PressKey(Key.PageDown), last),
            (() => Scroll(1f), last - 1),
            (() => Scroll(-1f), last),
        })
        {
            turn();
            Assert.Equal(page, Page.PageIndex);
        }
        Assert.Equal("Page 2 / 2", Page.PageLabel.Text);

        // The arrows move the focus ring first; where it has no button left that way they turn the page.
        for (var press = 0; press < 8 && Page.PageIndex == last; press++) flow.Host.PressKey(Key.Left);
        Assert.Equal(last - 1, Page.PageIndex);
        Assert.True(flow.Engine.Ui.KeyboardFocus.RingShown);
        // The loop stops at the press that turns the page. The limit of 8 makes a page that never
        // turns fail the check below instead of looping for ever.
        for (var press = 0; press < 8 && Page.PageIndex == last - 1; press++) flow.Host.PressKey(Key.Right);
        Assert.Equal(last, Page.PageIndex);

        flow.Host.PressKey(Key.Escape);
        Assert.False(Page.IsOpen);
    }

    [Fact]
    public void enter_on_the_levels_page_does_not_press_play_behind_it()
    {
        flow.Host.TapNamed("LevelsButton");
        flow.Host.Step();

        flow.Host.PressKey(Key.Return);
        flow.Host.Step(30);

        Assert.Equal(GameScenes.Home, flow.Engine.Scenes.ActiveIndex);
        Assert.True(Page.IsOpen);
    }

    /// <summary>
    /// Taps a copy of the list, with a frame after each tap so that it is handled before the next,
    /// and makes sure the level is completed before the caller goes on.
    /// </summary>
    void FindAll(GameManager game)
    {
        foreach (var rectangle in game.Loader!.DiffList.ToList())
        {
            flow.Host.TapObject(rectangle);
            flow.Host.Step();
        }
        Assert.True(game.State.IsCompleted);
    }

    /// <summary>
    /// The wheel is set for one frame and then cleared, since a value left standing would be read
    /// again by later steps.
    /// </summary>
    void Scroll(float notches)
    {
        flow.Host.Input.Wheel = notches;
        flow.Host.Step();
        flow.Host.Input.Wheel = 0f;
    }

    /// <summary>
    /// The scene index alone is not enough, as the white cover may still lie over the home screen.
    /// A missing cover does not match the pattern either, so the wait goes on.
    /// </summary>
    void UntilHome() =>
        flow.Host.StepUntil(() => flow.Engine.Scenes.ActiveIndex == GameScenes.Home && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the home screen uncovered", 900);

    /// <summary>
    /// The file holds one JSON object to a line, each with a name. No file means that nothing has
    /// been reported yet, and gives an empty list.
    /// </summary>
    List<JsonElement> Events(string name)
    {
        var path = flow.DataFile(JsonLinesAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement).Where(e => e.GetProperty("name").GetString() == name).ToList();
    }
}
