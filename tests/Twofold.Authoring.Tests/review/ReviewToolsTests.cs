/*
 * Drives the review scene's panels without a window and checks both the text they show and the
 * files they leave. A test on ReviewHost first puts the pictures, lists and records it needs,
 * because Open builds the scene from what is there. It then types and clicks by object name and
 * reads the result from the components and from disk. An export runs on over later frames, so
 * tests step the host until IsExporting falls before they look at its files. The last test needs
 * no scene and builds two bare dropdowns on a TestHost.
 */
using Twofold.Authoring.Review;
using Twofold.Engine.Desktop;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Shell;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Review;

/// <summary>The review scene's panels under the picture, used as a level maker would: tabs, fields, buttons.</summary>
public class ReviewToolsTests
{
    /// <summary>
    /// Ids 4 to 8 are asked for but only 5, 6 and 7 have files, and 7 lacks its Diff picture. Ids
    /// with no picture at all are passed over, while half a pair is reported by name and
    /// contributes no file.
    /// </summary>
    [Fact]
    public void exporting_a_range_writes_decodable_jpegs_under_the_cached_names_and_leaves_out_a_pair_without_its_second_picture()
    {
        // Pair 5 gets an unusual size, 160 by 122, so that the decoded export can be traced back
        // to it below.
        using var review = new ReviewHost();
        review.Flow.PutPicturePair(5, 160, 122);
        review.Flow.PutPicturePair(6);
        review.Flow.PutResource("Images/00007.jpg", Game.Tests.Services.LoopbackBucket.Picture(3, changed: false));
        review.Open();
        var exporter = review.Export("4", "8");
        review.Flow.StepUntil(() => !exporter.IsExporting, "the export ends");

        var written = Directory.GetFiles(review.Flow.DataFolder, "*.jpg").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["00005.jpg", "00005Diff.jpg", "00006.jpg", "00006Diff.jpg"], written);
        var codec = new SkiaImageCodec();
        var first = codec.Decode(File.ReadAllBytes(review.Flow.DataFile("00005.jpg")))!;
        Assert.Equal((160, 122), (first.Width, first.Height));
        Assert.NotNull(codec.Decode(File.ReadAllBytes(review.Flow.DataFile("00006Diff.jpg"))));
        // One log line is expected per file, so two pairs give 2 × 2 = 4.
        Assert.Equal(4, review.Flow.Host.Infos.Count(line => line == "File Written On Disk!"));
        Assert.Contains("00007 has no second picture: the pair is not exported", review.Flow.Host.Errors);
        Assert.StartsWith("4 pictures written; no second picture, not exported: 00007", exporter.Report!.Text);

        // Type empties the field before typing, so End becomes 3 and not 83, while Start still
        // holds 4 from the first export. The range now runs backwards and must be refused with a
        // message.
        review.Type("End", "3");
        review.Click("Export");
        Assert.Equal("Nothing to export: 3 is not after 4", exporter.Report.Text);
    }

    /// <summary>
    /// Two pairs lie at the far ends of the range. With at most 600 frames allowed, a walk over
    /// each id would need more than 1.6 million ids a frame, so the exporter has to find the
    /// existing pairs some other way.
    /// </summary>
    [Fact]
    public void a_range_a_billion_ids_wide_exports_its_pictures_while_frames_go_on_and_says_how_far_it_got()
    {
        using var review = new ReviewHost();
        review.Flow.PutPicturePair(5, 16, 12);
        review.Flow.PutPicturePair(999_999_998, 16, 12);
        review.Open();

        var exporter = review.Export("0", "999999999");
        review.Flow.StepUntil(() => !exporter.IsExporting, "the export ends", maxFrames: 600);

        // Names are padded to five digits, and a longer id keeps all its digits: 5 gives 00005 and
        // 999999998 stays as it is.
        Assert.Equal(["00005.jpg", "00005Diff.jpg", "999999998.jpg", "999999998Diff.jpg"], Directory.GetFiles(review.Flow.DataFolder, "*.jpg").Select(Path.GetFileName).Order());
        // Progress counts pairs that exist, not ids in the range, hence 2 of 2.
        Assert.Contains("exporting 999999998 (2 of 2 pairs)", review.Flow.Host.Infos);
        Assert.StartsWith("4 pictures written", exporter.Report!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void cancel_stops_an_export_between_pictures_and_keeps_what_was_written()
    {
        using var review = new ReviewHost();
        // Range takes a start and a count: ids 10 to 39, thirty pairs, sixty files when everything
        // is exported.
        foreach (var id in Enumerable.Range(10, 30)) review.Flow.PutPicturePair(id, 16, 12);
        review.Open();

        var exporter = review.Export("10", "40");
        // Waiting for two written files puts the cancel in the middle of the run, with most of the
        // sixty still to come.
        review.Flow.StepUntil(() => review.Flow.Host.Infos.Count(line => line == "File Written On Disk!") >= 2, "two pictures are written");
        review.Click("CancelExport");
        Assert.False(exporter.IsExporting);
        // This count is the lower bound below, since cancelling must not delete finished files.
        // The upper bound is one more, capped at 58 of 60, so an export that had all but finished
        // could not pass as cancelled.
        var atCancel = Directory.GetFiles(review.Flow.DataFolder, "*.jpg").Length;
        review.Flow.Host.Step(20);

        Assert.StartsWith("Export cancelled: ", exporter.Report!.Text, StringComparison.Ordinal);
        // The one picture on a worker when the cancel came may still land; nothing after it does.
        Assert.InRange(Directory.GetFiles(review.Flow.DataFolder, "*.jpg").Length, atCancel, Math.Min(atCancel + 1, 58));
        // Another export can start at once, and runs to its end.
        review.Click("Export");
        review.Flow.StepUntil(() => !exporter.IsExporting, "the second export ends", maxFrames: 2000);
        // Files left by the cancelled run do not add to the count, because the second run uses the
        // same names: 30 pairs × 2 = 60.
        Assert.Equal(60, Directory.GetFiles(review.Flow.DataFolder, "*.jpg").Length);
    }

    /// <summary>
    /// The edits build on one another, so their order matters: each click acts on the selection and
    /// the list left by the step before.
    /// </summary>
    [Fact]
    public void an_order_list_is_loaded_edited_and_saved_from_its_panel_keeping_the_old_file_as_a_backup()
    {
        using var review = new ReviewHost();
        // Twelve entries, 100 to 111, fill more than two pages of five rows, so paging can be
        // checked as well.
        review.Flow.PutDataFile("LevelList2.json", Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [.. Enumerable.Range(100, 12)] } }));
        // 555 is absent from the list but has a record and a pair, ready to be added later.
        review.Flow.PutLevelRecords(LevelFlowHost.Record(555, 90f, (0.1f, 0.1f)));
        review.Flow.PutPicturePair(555);
        review.Open();
        review.Click("Tab1");
        review.Type("ListNumber", "2");
        review.Click("Load");
        var editor = review.Flow.Engine.FindObjectOfType<LevelListEditor>()!;
        Assert.Equal("0.   picture 100", editor.RowLabels[0].Text);
        Assert.Equal("0–4 of 12", editor.PageLabel!.Text);

        // Removing row 1 takes out 101 and leaves 100, 102, 103, 104 and so on. Down moves the
        // selection to index 2, which is 103, and MoveUp swaps it with 102; the selection follows
        // the moved entry to index 1.
        review.Click("Row1");
        review.Click("Remove");
        review.Flow.Host.PressKey(Key.Down);
        review.Click("MoveUp");
        Assert.Equal(1, editor.Selected);
        // The new id goes in right after the selected entry: selected 1, so 555 lands at 2 and 102
        // slides to 3.
        review.Type("AddId", "555");
        review.Click("Add");
        Assert.Equal("555 added at 2; save to keep it", editor.Creator!.Message!.Text);
        review.Click("PageDown");
        Assert.Equal("5–9 of 12", editor.PageLabel.Text);
        review.Click("Save");

        Assert.True(Json.TryFromJson<LevelSave>(File.ReadAllText(review.Flow.DataFile("LevelList2.json")), out var saved, out _));
        Assert.Equal([100, 103, 555, 102, 104, 105, 106, 107, 108, 109, 110, 111], saved!.LevelData.LevelArr);
        // The backup has to be a readable list in its own right, not just a file with the right
        // name.
        Assert.True(Json.TryFromJson<LevelSave>(File.ReadAllText(review.Flow.DataFile("LevelList2.json.bak")), out var before, out _));
        Assert.Equal(12, before!.LevelData.LevelArr.Count);
        Assert.Equal("LevelList2.json saved: 12 levels", editor.Creator!.Message!.Text);

        // A failed load must leave the editor on the list it had, so the current number stays 2
        // and the message says so.
        review.Type("ListNumber", "9");
        review.Click("Load");
        Assert.Equal(2, editor.Creator.CurrentListNum);
        Assert.StartsWith("LevelList9.json is neither in the data folder nor in ", editor.Creator.Message.Text, StringComparison.Ordinal);
        Assert.EndsWith("; still editing list 2", editor.Creator.Message.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only From is looked at and neither chooser is changed, so the move goes from Levels to
    /// dailylevels, as the report confirms. Of the typed ids, 12 has a record and moves, while 99
    /// has none and is listed as not found.
    /// </summary>
    [Fact]
    public void records_are_moved_between_the_chosen_level_files_and_the_report_is_shown()
    {
        using var review = new ReviewHost();
        review.Flow.PutLevelRecords(LevelFlowHost.Record(12, 90f, (0.1f, 0.1f)), LevelFlowHost.Record(13, 90f, (0.2f, 0.2f)));
        review.Flow.PutResource("Save/dailylevels.json", Json.ToJson(new Saves { SaveArr = [LevelFlowHost.Record(5, 60f)] }));
        review.Flow.PutLevelOrder([1, 2]);
        // The leading space, the line break and the empty array are deliberate: a level file must
        // be recognised however it is laid out and even without records.
        File.WriteAllText(Path.Combine(review.ContentFolder, "spare.json"), " {\n  \"saveArr\": [] }");
        review.Open();
        var from = review.Flow.Engine.FindObjectsOfType<Dropdown>().Single(d => d.Object.Transform.Parent!.Object.Name == "From");
        // The order list beside the level files is no level file.
        Assert.Equal(["Levels", "dailylevels", "spare"], from.Options);
        Assert.Equal("Levels", from.SelectedText);
        review.Type("Ids", "12,99");
        review.Click("Run");

        var debugger = review.Flow.Engine.FindObjectOfType<LevelDebugger>()!;
        Assert.Equal("Moved 1 from Levels to dailylevels: 12   Not found = 99,", debugger.ReportText!.Text);
        // The changed target is read from the content folder, although its starting records were
        // put in as a built-in resource.
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(Path.Combine(review.ContentFolder, "dailylevels.json")), out var target, out _));
        Assert.Equal([5, 12], target!.SaveArr.Select(s => s.Id));
    }

    [Fact]
    public void the_two_file_choosers_never_show_the_same_file()
    {
        using var review = new ReviewHost();
        review.Flow.PutLevelOrder([1, 2]);
        File.WriteAllText(Path.Combine(review.ContentFolder, "spare.json"), "{\"saveArr\": []}");
        review.Open();
        // Both dropdowns are found through the name of their parent object, as the choosers differ
        // there.
        var choosers = review.Flow.Engine.FindObjectsOfType<Dropdown>().ToDictionary(d => d.Object.Transform.Parent!.Object.Name);
        var (from, to) = (choosers["From"], choosers["To"]);

        foreach (var chosen in new[] { "dailylevels", "Levels", "spare", "Levels" })
        {
            // To has just taken this name when From is set to it a few lines on, so that second
            // choice collides each time round. The chooser the user touched must keep the choice
            // and the other one must give way.
            to.Value = to.Options.IndexOf(chosen);
            Assert.Equal(chosen, to.SelectedText);
            Assert.NotEqual(from.SelectedText, to.SelectedText);
            from.Value = from.Options.IndexOf(chosen);
            Assert.Equal(chosen, from.SelectedText);
            Assert.NotEqual(from.SelectedText, to.SelectedText);
        }
    }

    /// <summary>
    /// Both lists stand on "Levels" and the target has nothing else to offer. SelectAnother must
    /// then end with both at index 0 instead of searching on or picking an index outside the list.
    /// </summary>
    [Fact]
    public void a_target_list_of_one_entry_keeps_it_even_when_it_is_the_same()
    {
        using var test = new Twofold.Engine.Testing.TestHost();
        DropdownFunctions List(params string[] options)
        {
            var list = test.Engine.CreateObject("List").AddComponent<Dropdown>();
            list.Options.AddRange(options);
            return list.Object.AddComponent(new DropdownFunctions { ThisDropdown = list });
        }
        var chooser = List("Levels", "dailylevels");
        chooser.TargetDropdown = List("Levels");

        chooser.SelectAnother();

        Assert.Equal((0, 0), (chooser.GetDropdownValue(), chooser.TargetDropdown.GetDropdownValue()));
    }
}
