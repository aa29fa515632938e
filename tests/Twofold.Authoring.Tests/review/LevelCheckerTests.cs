/*
 * Runs the level review against ReviewBucket's loopback server, by clicks, keys and typed
 * positions, and checks the picture, position, shapes and status that result. In the daily list a
 * position is day times three plus stage, and the picture's id is 30000 plus ten times the day
 * plus the stage. Each load flips between the first picture and the Diff one, even across a change
 * of list, so the expected names depend on the number of loads before them. Downloads run in real
 * time, so a check has to wait for its picture first.
 */
using Twofold.Authoring.Review;
using Twofold.Engine.Input;

namespace Twofold.Authoring.Tests.Review;

public class LevelCheckerTests
{
    /// <summary>
    /// Alpha is left out, so a rectangle and its marker compare equal even if their opacity
    /// differs.
    /// </summary>
    static (float, float, float) Rgb(Twofold.Engine.Core.SceneObject shape)
    {
        var color = shape.GetComponent<Twofold.Engine.Rendering.PictureRenderer>()!.Color;
        return (color.R, color.G, color.B);
    }

    [Fact]
    public void the_daily_review_opens_at_day_213_and_steps_stage_by_stage_into_the_next_day()
    {
        using var review = new ReviewHost().Open();
        review.Click("DailyList");
        // Day 213, stage 0 is position 213 * 3 + 0 = 639 and picture 30000 + 2130 + 0 = 32130. The
        // bucket's 215 days give 215 * 3 = 645 positions.
        review.WaitForPicture("32130");
        Assert.Equal("639", review.Checker.LevelNumInput!.Text);
        Assert.Equal("/ 645", review.Checker.MaxLevelNum!.Text);
        // A daily record of stage s has s + 1 differences, so one rectangle here and two after the
        // next step show that the record changes with the picture.
        Assert.Single(review.Checker.DiffList);

        // Successive loads alternate between the pictures of a pair.
        review.Flow.Host.PressKey(Key.Right);
        review.WaitForPicture("32131Diff");
        Assert.Equal(640, review.Checker.DailyLevelNum);
        Assert.Equal(2, review.Checker.DiffList.Count);
        Assert.Equal(2, review.Checker.CircleList.Count);
        Assert.All(review.Checker.CircleList, marker => Assert.True(marker.ActiveInHierarchy));

        // Position 641 is the third and last stage of day 213, so the next step has to cross into
        // day 214: position 642, picture 32140.
        review.TypeAndReturn("Position", "641");
        review.WaitForPicture("32132");
        review.Click("Next");
        review.WaitForPicture("32140Diff");
        Assert.Equal("642", review.Checker.LevelNumInput.Text);
        Assert.Single(review.Checker.DiffList);
        Assert.Contains("from dailylevels.json", review.Caption);
    }

    [Fact]
    public void stepping_stays_inside_the_list_and_shows_the_other_picture_at_either_end()
    {
        using var review = new ReviewHost().Open();
        review.Click("LevelList");
        review.WaitForPicture("00101");
        Assert.Equal("/ 3", review.Checker.MaxLevelNum!.Text);
        Assert.Equal(5, review.Checker.DiffList.Count);
        // Each rectangle shares its colour with its marker and with no other difference.
        var colours = review.Checker.DiffList.Zip(review.Checker.CircleList, (r, m) => (Rgb(r), Rgb(m))).ToList();
        Assert.All(colours, pair => Assert.Equal(pair.Item1, pair.Item2));
        Assert.Equal(5, colours.Select(pair => pair.Item1).Distinct().Count());

        // The position is already 0, so Left can't move; the same pair is loaded again, and that
        // load flips to its other picture.
        review.Flow.Host.PressKey(Key.Left);
        review.WaitForPicture("00101Diff");
        Assert.Equal(0, review.Checker.LevelNum);
        Assert.Equal("0", review.Checker.LevelNumInput!.Text);
        Assert.Equal(5, review.Checker.DiffList.Count);

        review.TypeAndReturn("Position", "2");
        // Picture 103 is in the order list but has no record, so it is shown without shapes and
        // the caption says why.
        review.WaitForPicture("00103");
        Assert.Contains("no record in Levels.json", review.Caption);
        Assert.Empty(review.Checker.DiffList);
        review.Flow.Host.PressKey(Key.Right);
        review.WaitForPicture("00103Diff");
        Assert.Equal(2, review.Checker.LevelNum);
        Assert.Equal("this is the last entry of the list", review.Status);

        // Tab shows the other picture of the same pair.
        review.Flow.Host.PressKey(Key.Tab);
        review.WaitForPicture("00103");

        // A typed position beyond the end goes to the end, below 0 in the daily review to 0.
        review.TypeAndReturn("Position", "99");
        review.WaitForPicture("00103Diff");
        review.Click("DailyList");
        review.WaitForPicture("32130");
        review.TypeAndReturn("Position", "0");
        review.WaitForPicture("30000Diff");
        review.Click("Prev");
        review.WaitForPicture("30000");
        Assert.Equal(0, review.Checker.DailyLevelNum);
        Assert.Equal("this is the first entry of the list", review.Status);
    }

    [Fact]
    public void a_daily_list_too_short_for_day_213_opens_at_its_last_entry_and_a_missing_stage_is_told()
    {
        // Five days still count three positions each, 15 in all, although day 4 has one stage. The
        // last day starts at 4 * 3 = 12, which is picture 30040.
        using var review = new ReviewHost(new ReviewBucket(days: 5, stagesOfDay: day => day == 4 ? 1 : 3)).Open();
        review.Click("DailyList");
        review.WaitForPicture("30040");
        Assert.Equal(12, review.Checker.DailyLevelNum);
        Assert.Equal("/ 15", review.Checker.MaxLevelNum!.Text);
        Assert.Equal("the daily list has 5 entries: opened at its last, 4", review.Status);

        review.Checker.NextImage();
        Assert.Equal("day 4 has no stage 1: it has 1", review.Status);
        // The position moves on to 13 even though that stage doesn't exist, so the field agrees
        // with the status.
        Assert.Equal("13", review.Checker.LevelNumInput!.Text);
        Assert.Contains("day 4 has no stage 1: it has 1", review.Flow.Host.Errors);
    }

    [Fact]
    public void fetch_failures_are_shown_and_logged_and_a_second_press_fetches_only_what_is_missing()
    {
        var bucket = new ReviewBucket();
        // The two fetches fail in different ways: the order list gets a 404, while the records
        // arrive but are refused for their content.
        bucket.Put(LevelChecker.LevelListKey, null);
        bucket.Put(LevelChecker.LevelsKey, """{"saveArr":[{"id":-4}]}""");
        using var review = new ReviewHost(bucket).Open();
        review.Click("LevelList");
        review.Flow.Host.StepUntilReal(() => review.Flow.Host.Errors.Count() >= 2, "both fetches have failed");
        var errors = review.Flow.Host.Errors.ToList();
        Assert.Contains("Couldn't download level save", errors);
        Assert.Contains(errors, line => line.StartsWith("Couldn't get Levels.json list. (LevelSaveLists/Levels.json: ", StringComparison.Ordinal));
        Assert.StartsWith("Couldn't", review.Status);
        Assert.Null(review.Checker.LevelSave);
        // Refused records must not be left in the data folder; the last line of the test shows
        // that accepted ones are stored there.
        Assert.False(File.Exists(review.Flow.DataFile(Levels.LevelsJson)));

        bucket.Put(LevelChecker.LevelListKey, """{"levelData":{"levelArr":[102]}}""");
        review.Click("LevelList");
        // Two errors are left from the first press, so a third means that the records have been
        // tried and have failed again.
        review.Flow.Host.StepUntilReal(() => review.Checker.LevelSave != null && review.Flow.Host.Errors.Count() >= 3, "the order list is fetched again, the records fail again");
        Assert.Null(review.Checker.Saves);
        Assert.Equal(2, review.Server.Hits.Count(hit => hit.Path.EndsWith(LevelChecker.LevelListKey, StringComparison.Ordinal)));

        bucket.Put(LevelChecker.LevelsKey, """{"saveArr":[]}""");
        review.Click("LevelList");
        review.WaitForPicture("00102");
        Assert.True(File.Exists(review.Flow.DataFile(Levels.LevelsJson)));
    }

    [Fact]
    public void a_picture_typed_by_id_is_shown_from_the_list_that_holds_its_record()
    {
        using var review = new ReviewHost().Open();
        review.Click("LevelList");
        review.WaitForPicture("00101");
        review.Click("DailyList");
        review.WaitForPicture("32130Diff");

        review.TypeAndReturn("PictureId", "102");
        // The daily ids start at 30000, so 102 has its record only in the normal list, and the
        // review switches back to that list.
        review.WaitForPicture("00102");
        Assert.Equal(ListType.Normal, review.Checker.ListType);
        Assert.Equal(2, review.Checker.DiffList.Count);

        review.TypeAndReturn("PictureId", "abc");
        Assert.Equal("\"abc\" is not a picture id", review.Status);
        Assert.Equal(102, review.Checker.PhotoId);
    }

    [Fact]
    public void without_a_bundle_list_the_review_says_that_no_picture_can_be_downloaded_instead_of_waiting_unseen()
    {
        using var review = new ReviewHost();
        // The host exists but isn't opened yet, so the bundle list is already gone when the review
        // starts.
        File.Delete(Path.Combine(review.Flow.ResourcesFolder, "Downloads", "Assets.json"));
        review.Open();
        review.Click("LevelList");
        review.Flow.Host.StepUntilReal(() => review.Checker.LevelSave != null && review.Checker.Saves != null && review.Flow.Host.Errors.Any(), "the lists are in");
        review.Flow.Host.Step();
        Assert.Equal("the built-in bundle list is missing or empty: no picture can be downloaded", review.Status);
    }
}
