/*
 * Runs LevelDebugger, which moves the records with the typed ids from one level file to another
 * and writes the results to a save folder. The records come from the flow's built-in resources,
 * while the save folder starts empty, so a file found there was written by Run. The Debugger
 * helper wires up the two dropdowns and the id field, and Read parses a result.
 */
using Twofold.Authoring.Review;
using Twofold.Engine.Ui;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Review;

public class LevelDebuggerTests
{
    [Fact]
    public void ids_found_in_the_source_move_to_the_target_and_the_others_are_reported()
    {
        using var flow = new LevelFlowHost();
        using var content = new TempFolder();
        flow.PutLevelRecords(LevelFlowHost.Record(12, 90f, (0.1f, 0.1f)), LevelFlowHost.Record(13, 90f, (0.2f, 0.2f)));
        // Id 12 is in both files with different time limits, 90 in the source and 60 in the
        // target, which tells the two records apart after the move.
        flow.PutResource("Save/dailylevels.json", Json.ToJson(new Saves { SaveArr = [LevelFlowHost.Record(12, 60f, (0.3f, 0.3f)), LevelFlowHost.Record(5, 60f)] }));
        var debugger = Debugger(flow, content.Path, "Levels", "dailylevels", "12,99");

        Assert.True(debugger.Run());

        Assert.Equal([13], Read(content.Combine("Levels.json")).SaveArr.Select(s => s.Id));
        // The moved 12 takes the place of the target's own 12, ahead of 5, so the id doesn't
        // appear twice.
        var target = Read(content.Combine("dailylevels.json")).SaveArr;
        Assert.Equal([12, 5], target.Select(s => s.Id));
        Assert.Equal(90f, target[0].TimeLimit);
        Assert.Contains("Not found = 99,", flow.Host.Infos);
    }

    [Fact]
    public void the_same_file_as_source_and_target_moves_nothing_and_loses_nothing()
    {
        using var flow = new LevelFlowHost();
        using var content = new TempFolder();
        flow.PutLevelRecords(LevelFlowHost.Record(12, 90f, (0.1f, 0.1f)));
        var debugger = Debugger(flow, content.Path, "Levels", "Levels", "12");

        Assert.False(debugger.Run());

        Assert.False(File.Exists(content.Combine("Levels.json")));
        Assert.Contains("Levels is both the source and the target: nothing moved", flow.Host.Errors);
    }

    static LevelDebugger Debugger(LevelFlowHost flow, string folder, string fromFile, string toFile, string ids)
    {
        var obj = flow.Engine.CreateObject("LevelDebugger");
        var from = obj.AddComponent<Dropdown>();
        from.Options.AddRange(["Levels", "dailylevels"]);
        // The options must be filled before this, and the name must be one of them: IndexOf gives
        // -1 for any other.
        from.Value = from.Options.IndexOf(fromFile);
        var toObj = flow.Engine.CreateObject("To");
        var to = toObj.AddComponent<Dropdown>();
        to.Options.AddRange(["Levels", "dailylevels"]);
        to.Value = to.Options.IndexOf(toFile);
        var input = flow.Engine.CreateObject("Ids").AddComponent<InputField>();
        input.Text = ids;
        flow.Host.Step();
        return obj.AddComponent(new LevelDebugger { From = from, To = to, ImageIDText = input, SaveFolder = folder });
    }

    static Saves Read(string path)
    {
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(path), out var saves, out _));
        return saves!;
    }
}
