/*
 * Exercises LevelListCreator, which loads a numbered list of picture ids, lets it be edited in
 * memory and saves it back, and LevelListEditor, which adds ids through that creator. The list
 * number is typed into a field that the creator reads on load, and a save goes back to the place
 * the list was loaded from. Nothing reaches the disk until SaveLevelList is called, so the tests
 * check the in-memory list and the file separately.
 */
using Twofold.Authoring.Review;
using Twofold.Engine.Ui;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Review;

public class LevelListCreatorTests
{
    [Fact]
    public void a_loaded_list_is_edited_and_saved_back_under_its_number_and_nothing_is_saved_before_a_load()
    {
        using var flow = new LevelFlowHost();
        flow.PutDataFile("LevelList3.json", Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [4, 5, 6] } }));
        var field = flow.Engine.CreateObject("ListNum").AddComponent<InputField>();
        var creator = flow.Engine.CreateObject("LevelListCreator").AddComponent(new LevelListCreator { ListNumInputField = field });
        flow.Host.Step();

        creator.SaveLevelList();
        // Only the file put there above may exist; a save without a loaded list would add a second
        // one and make Single fail.
        Assert.Single(Directory.GetFiles(flow.DataFolder, "LevelList*.json"));

        // The first isn't a number and the second names a list that has no file. The current
        // number stays 0 after both, so neither counts as loaded.
        foreach (var typed in new[] { "three", "9" })
        {
            field.Text = typed;
            creator.LoadLevelList();
            Assert.Equal(0, creator.CurrentListNum);
        }

        field.Text = "3";
        creator.LoadLevelList();
        Assert.Equal([4, 5, 6], creator.LevelList.Select(l => l.PhotoId));
        // Dropping the first entry and adding 40 turns 4, 5, 6 into 5, 6, 40, so the saved file
        // shows a removal, an addition and the order kept.
        creator.LevelList.RemoveAt(0);
        creator.LevelList.Add(new Level(40));
        creator.SaveLevelList();

        Assert.True(Json.TryFromJson<LevelSave>(File.ReadAllText(flow.DataFile("LevelList3.json")), out var saved, out _));
        Assert.Equal([5, 6, 40], saved!.LevelData.LevelArr);
    }

    [Fact]
    public void a_list_only_the_bucket_beside_the_content_folder_holds_is_loaded_from_there_and_saved_back_there()
    {
        using var flow = new LevelFlowHost();
        using var bucket = new TempFolder();
        var lists = Directory.CreateDirectory(bucket.Combine("LevelOrderLists")).FullName;
        var published = Path.Combine(lists, "LevelList1.json");
        File.WriteAllText(published, Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [7, 8] } }));
        var field = flow.Engine.CreateObject("ListNum").AddComponent<InputField>();
        // ContentFolder points at LevelSaveLists, which is not created here; the list lies in
        // LevelOrderLists next to it, so it is found by way of the shared parent folder.
        var creator = flow.Engine.CreateObject("LevelListCreator").AddComponent(new LevelListCreator { ListNumInputField = field, ContentFolder = bucket.Combine("LevelSaveLists") });
        flow.Host.Step();

        field.Text = "1";
        creator.LoadLevelList();
        Assert.Equal([7, 8], creator.LevelList.Select(l => l.PhotoId));
        creator.LevelList.Add(new Level(9));
        creator.SaveLevelList();

        Assert.True(Json.TryFromJson<LevelSave>(File.ReadAllText(published), out var saved, out _));
        Assert.Equal([7, 8, 9], saved!.LevelData.LevelArr);
        Assert.True(File.Exists(published + ".bak"));
        // A copy in the data folder would mean that the save had gone somewhere other than the
        // file it was loaded from.
        Assert.False(File.Exists(flow.DataFile("LevelList1.json")));
    }

    /// <summary>
    /// A missing record stops the addition, while a missing picture only adds a warning to the
    /// message. Only picture 7 has a record, so 40 is refused.
    /// </summary>
    [Theory]
    [InlineData(40, false, false, "Not added: Levels.json has no record for 00040; make it in the level editor first")]
    [InlineData(7, true, true, "7 added at 2; save to keep it")]
    [InlineData(7, true, false, "7 added at 2 (no picture 00007 here: publish it); save to keep it")]
    public void an_id_is_added_only_with_a_record_and_one_without_a_picture_here_is_added_with_a_warning(int id, bool added, bool picture, string said)
    {
        using var flow = new LevelFlowHost();
        using var content = new TempFolder();
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0.1f, 0.1f)));
        if (picture) flow.PutPicturePair(7);
        flow.PutDataFile("LevelList3.json", Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = [4, 5] } }));
        var field = flow.Engine.CreateObject("ListNum").AddComponent<InputField>();
        var message = flow.Engine.CreateObject("Message").AddComponent<TextWidget>();
        // The creator owns the list, the number field and the message; the editor reaches all
        // three through it, which is why its results are read from the creator.
        var creator = flow.Engine.CreateObject("LevelListCreator").AddComponent(new LevelListCreator { ListNumInputField = field, Message = message, ContentFolder = content.Path });
        var idField = flow.Engine.CreateObject("AddId").AddComponent<InputField>();
        var editor = flow.Engine.CreateObject("LevelListEditor").AddComponent(new LevelListEditor { Creator = creator, IdField = idField });
        flow.Host.Step();
        field.Text = "3";
        editor.Load();
        // Entry 1, the 5, is selected before the addition, and the new id lands at position 2,
        // counted from 0.
        editor.Select(1);

        idField.Text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        editor.Add();

        Assert.Equal(said, message.Text);
        Assert.Equal(added ? [4, 5, id] : [4, 5], creator.LevelList.Select(l => l.PhotoId));
    }
}
