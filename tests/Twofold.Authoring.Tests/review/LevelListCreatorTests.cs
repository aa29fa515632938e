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
        flow.PutDataFile("LevelList3.json", Json.ToJson(new LevelSave { levelData = new LevelData { levelArr = [4, 5, 6] } }));
        var field = flow.Engine.CreateObject("ListNum").AddComponent<InputField>();
        var creator = flow.Engine.CreateObject("LevelListCreator").AddComponent(new LevelListCreator { listNumInputField = field });
        flow.Host.Step();

        creator.saveLevelList();
        Assert.Single(Directory.GetFiles(flow.DataFolder, "LevelList*.json"));

        foreach (var typed in new[] { "three", "9" })
        {
            field.Text = typed;
            creator.loadLevelList();
            Assert.Equal(0, creator.currentListNum);
        }

        field.Text = "3";
        creator.loadLevelList();
        Assert.Equal([4, 5, 6], creator.levelList.Select(l => l.photoId));
        creator.levelList.RemoveAt(0);
        creator.levelList.Add(new Level(40));
        creator.saveLevelList();

        Assert.True(Json.TryFromJson<LevelSave>(File.ReadAllText(flow.DataFile("LevelList3.json")), out var saved, out _));
        Assert.Equal([5, 6, 40], saved!.levelData.levelArr);
    }
}
