/*
 * Opens levels whose downloaded record or cached pictures are unusable and follows them to a win.
 * LevelFlowHost is given its pictures, built-in records and data files first, then opens the game
 * scene and is stepped until the level is ready or the notice for an unavailable level shows. A
 * bad record falls back to the built-in one; missing pictures lead to the notice, whose button
 * opens the next level. PlayThrough ends each test by winning, which shows that the level reached
 * can really be played.
 */
using System.Numerics;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Tests.App;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Content;

/// <summary>Levels whose record or pictures cannot be had: play goes on from the next good source, or the player is told and offered the next level.</summary>
public class UnplayableLevelTests
{
    /// <summary>
    /// Three spots apart from one another, so that no rectangle covers another and the record made
    /// from them can be played.
    /// </summary>
    static readonly (float, float)[] ThreeCentres = [(-0.3f, 0.2f), (0.1f, -0.25f), (0.35f, 0.3f)];

    /// <summary>
    /// Each row names a damage known to Unplayable and the beginning of the fault expected in the
    /// log. A limit of 1e-30 is above zero but below the 1 second a countdown needs, and is printed
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData("a time limit of 0", "its time limit is 0 seconds")]
    [InlineData("a negative time limit", "its time limit is -5 seconds")]
    [InlineData("a time limit of 1e-30", "its time limit is 0 seconds (a countdown needs 1 to 86400)")]
    [InlineData("a time limit of a year", "its time limit is 31536000 seconds")]
    [InlineData("no differences", "it has no differences")]
    [InlineData("no record for the picture", "it has no record")]
    [InlineData("a rectangle outside the picture", "difference 1 lies outside the picture (its centre is at 0.9, 0.1)")]
    [InlineData("a rectangle of no width", "difference 1 has no area (its size is 0, 0.2)")]
    [InlineData("a rectangle of negative size", "difference 1 has no area (its size is -0.2, 0.2)")]
    [InlineData("a rectangle larger than the picture", "difference 1 is larger than the picture (its size is 1000, 1000)")]
    [InlineData("an answer marker 1e30 wide", "difference 2 has an answer marker that is larger than the picture")]
    [InlineData("an answer marker outside the picture", "difference 2 has an answer marker that lies outside the picture")]
    [InlineData("five identical rectangles", "difference 0 lies wholly under difference 1")]
    [InlineData("a rectangle inside another", "difference 3 lies wholly under difference 0")]
    [InlineData("10,000 differences", "it has 10000 differences (at most 30)")]
    public void a_downloaded_record_that_cannot_be_played_is_refused_and_the_level_is_won_on_the_built_in_record(string damage, string fault)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        // The good record has three differences and 75 seconds, while Unplayable starts from four
        // and 90, so the checks below can tell which one was used.
        flow.PutLevelRecords(LevelFlowHost.Record(7, 75f, ThreeCentres));
        // Must be in place before the scene opens, so that the level finds the downloaded record
        // ahead of the built-in one.
        flow.PutDataFile(Levels.LevelsJson, Json.ToUtf8(new Saves { SaveArr = [Unplayable(damage)] }));
        flow.OpenGameScene(level: 60, order: [new Level(7)]);

        flow.StepUntil(() => Live.Of<GameManager>()!.State.IsReady, "the level is ready");
        var game = Live.Of<GameManager>()!;
        var loader = game.Loader!;

        Assert.Contains(flow.Host.Errors, e => e.StartsWith($"level 00007 cannot be played from Levels.json: {fault}", StringComparison.Ordinal));
        Assert.Equal(3, loader.DiffList.Count);
        Assert.Equal(75f, Live.Of<Timer>()!.MaxTime);
        PlayThrough(flow, game);
        // The file itself is sound JSON with one bad record in it, so it stays where it is and is
        // not set aside.
        Assert.True(File.Exists(flow.DataFile(Levels.LevelsJson)), "the downloaded file is kept");
        Assert.Equal(0, flow.Engine.ExceptionCount);
    }

    [LinuxTheory]
    [InlineData(DamagedFiles.NotUtf8)]
    [InlineData(DamagedFiles.LoneSurrogate)]
    [InlineData(DamagedFiles.Pipe)]
    [InlineData(DamagedFiles.Folder)]
    [InlineData(DamagedFiles.DeviceLink)]
    [InlineData(DamagedFiles.TooLarge)]
    public void a_damaged_downloaded_level_file_is_kept_aside_with_an_error_line_and_the_level_is_won_on_the_built_in_records(string damage)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 75f, ThreeCentres));
        var path = flow.DataFile(Levels.LevelsJson);
        DamagedFiles.Put(path, damage, "saveArr", RecordFile.MaxFileBytes);
        flow.OpenGameScene(level: 60, order: [new Level(7)]);

        flow.StepUntil(() => Live.Of<GameManager>()!.State.IsReady, "the level is ready");

        // One error line must give both the path that failed and the .corrupt name, so that the
        // player can find the file again.
        Assert.Contains(flow.Host.Errors, e => e.StartsWith(path + " could not be read: ", StringComparison.Ordinal) && e.Contains(".corrupt", StringComparison.Ordinal));
        Assert.True(DamagedFiles.KeptAside(path, damage));
        Assert.Equal(3, Live.Of<GameManager>()!.Loader!.DiffList.Count);
        PlayThrough(flow, Live.Of<GameManager>()!);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void a_level_whose_pictures_cannot_be_had_says_so_after_the_covers_wait_and_its_button_plays_the_next_level(string cached)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(8);
        // Picture 7 has a good record but no usable files, so its pictures are the only reason it
        // cannot be played; level 8 has both.
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, ThreeCentres), LevelFlowHost.Record(8, 60f, ThreeCentres));
        var path = flow.DataFile("00007.jpg");
        // The "missing" row has no case here: nothing is put down, and so nothing is expected to
        // be set aside later.
        switch (cached)
        {
            case "damaged": flow.PutDataFile("00007.jpg", [0xFF, 0xD8, 0xFF, 0xE0, 1, 2, 3]); break;
            case "a pipe": DamagedFiles.Put(path, DamagedFiles.Pipe, ""); break;
            case "a folder": DamagedFiles.Put(path, DamagedFiles.Folder, ""); break;
        }
        flow.OpenGameScene(level: 4, order: [new Level(7), new Level(8)]);
        // Kept for comparison: a different GameManager later on shows that the next level has been
        // opened.
        var first = Live.Of<GameManager>()!;
        var notice = first.Loader!.Unavailable!;
        var cover = Live.Of<WhiteScreenAnimation>()!;

        flow.StepUntil(() => notice.IsOffered, "the level is known to be unavailable");
        // Stops 0.05 seconds short of the longest wait. The notice is already offered by then, so
        // a panel shown too early is caught here.
        flow.StepUntil(() => cover.TimeOutCtr >= WhiteScreenAnimation.LongestPictureWait - 0.05f, "the cover has nearly waited its longest");
        Assert.False(notice.Panel!.ActiveSelf, "shown before the cover's wait was over");
        flow.StepUntil(() => notice.Panel!.ActiveInHierarchy, "the notice shows");
        // The countdown must stand still for 30 steps, because the player has nothing to play
        // while the notice is up.
        var countdown = Live.Of<Timer>()!.SecondsLeft;
        flow.Host.Step(30);
        Assert.Equal(countdown, Live.Of<Timer>()!.SecondsLeft);
        if (cached != "missing")
        {
            Assert.True(DamagedFiles.KeptAside(path, cached == "damaged" ? "" : cached));
            Assert.Contains(flow.Host.Errors, e => e.StartsWith(path + " could not be read: ", StringComparison.Ordinal));
        }

        var button = notice.Panel!.GetComponentsInChildren<Button>().Single(b => b.Object.Name == "NextLevelButton");
        // Tapped at the middle of its rectangle in the window, not called directly, so the button
        // must be where a player can reach it.
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        flow.Host.Tap(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        flow.StepUntil(() => Live.Of<GameManager>() != first && Live.Of<GameManager>()!.State.IsReady, "the next level is ready");

        // The stored level goes from 4 to 5 although level 4 was not won; otherwise the same
        // missing pictures would come up again.
        Assert.Equal(5, flow.Stored(StoredKeys.Level));
        Assert.Equal(8, Live.Of<GameManager>()!.Loader!.PictureId);
        PlayThrough(flow, Live.Of<GameManager>()!);
        Assert.Equal(0, flow.Engine.ExceptionCount);
    }

    /// <summary>
    /// Builds a playable record for picture 7 and spoils it in the one way that is named, so the
    /// fault reported can only come from that change.
    /// </summary>
    static Save Unplayable(string damage)
    {
        var record = LevelFlowHost.Record(7, 90f, (0f, 0f), (0.2f, 0.2f), (-0.2f, -0.2f), (0.3f, -0.3f));
        switch (damage)
        {
            case "a time limit of 0": record.TimeLimit = 0f; break;
            case "a negative time limit": record.TimeLimit = -5f; break;
            case "no differences": record.Differences.Clear(); break;
            // The record is sound but belongs to picture 99, so a search for picture 7 finds
            // nothing in the file.
            case "no record for the picture": record.Id = 99; break;
            case "a rectangle outside the picture": record.Differences[1].Coordinate = new Vector2Data(0.9f, 0.1f); break;
            case "a rectangle of no width": record.Differences[1].Scale = new Vector2Data(0f, 0.2f); break;
            case "a rectangle of negative size": record.Differences[1].Scale = new Vector2Data(-0.2f, 0.2f); break;
            case "a rectangle larger than the picture": record.Differences[1].Scale = new Vector2Data(1000f, 1000f); break;
            case "a time limit of 1e-30": record.TimeLimit = 1e-30f; break;
            // 365 * 24 * 60 * 60 is 31,536,000 seconds, far over the 86,400 a countdown may have.
            case "a time limit of a year": record.TimeLimit = 365 * 24 * 60 * 60; break;
            // Only the answer marker is changed; the rectangle that is tapped stays good, so the
            // marker has to be checked for itself.
            case "an answer marker 1e30 wide": record.Differences[2].AnswerScale = new Vector2Data(1e30f, 0.2f); break;
            case "an answer marker outside the picture": record.Differences[2].AnswerCoordinate = new Vector2Data(0.2f, -3f); break;
            // All five share one centre, so the first lies under the second and is the one
            // reported.
            case "five identical rectangles": record.Differences = LevelFlowHost.Record(7, 90f, [.. Enumerable.Repeat((0.1f, 0.1f), 5)]).Differences; break;
            // Difference 0 is widened to 0.5 around (0, 0) and reaches from -0.25 to 0.25.
            // Difference 3 moves to (0.1, 0.1) with size 0.1, so it spans 0.05 to 0.15 and lies
            // wholly inside.
            case "a rectangle inside another":
                record.Differences[0].Scale = new Vector2Data(0.5f, 0.5f);
                record.Differences[3].Coordinate = new Vector2Data(0.1f, 0.1f);
                record.Differences[3].Scale = new Vector2Data(0.1f, 0.1f);
                break;
            // A hundred columns by a hundred rows, 0.009 apart: number 0 lies at (-0.45, -0.45)
            // and number 9,999 at 99 * 0.009 - 0.45 = 0.441 both ways.
            case "10,000 differences":
                // A grid wholly inside the picture, so the count is the record's only fault.
                record.Differences = LevelFlowHost.Record(7, 90f, [.. Enumerable.Range(0, 10_000).Select(i => (i % 100 * 0.009f - 0.45f, i / 100 * 0.009f - 0.45f))]).Differences;
                break;
            // A row whose wording matches no case fails here instead of testing an undamaged
            // record.
            default: throw new ArgumentException($"no such damage: {damage}", nameof(damage));
        }
        return record;
    }

    /// <summary>Taps every difference once the cover lets taps through, until the level is completed.</summary>
    static void PlayThrough(LevelFlowHost flow, GameManager game)
    {
        // Both conditions are needed: the controls must be unlocked and the cover fully clear, or
        // the first taps would not reach the picture.
        flow.StepUntil(() => !game.State.ControlsLocked && Live.Of<WhiteScreenAnimation>()!.Canvas!.Alpha <= 0f, "the cover has cleared");
        // Walks a copy, so the loop holds even if a tap changes the list.
        foreach (var rectangle in game.Loader!.DiffList.ToList()) flow.Host.TapObject(rectangle);
        flow.StepUntil(() => game.State.IsOver, "the level is completed");
    }
}
