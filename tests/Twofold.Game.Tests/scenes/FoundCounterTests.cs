/*
 * Plays a level whose record holds two differences and reads the count in the top bar before the
 * first tap and after each one, so the text must follow the finds one by one.
 */
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Scenes;

public class FoundCounterTests
{
    [Fact]
    public void the_top_bar_count_follows_each_difference_found()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (-0.3f, 0.2f), (0.3f, -0.2f)));
        flow.OpenGameScene(level: 4, [new Level(7)]);
        flow.Host.StepUntilPlayable();
        // The widget is looked up once and read three times, so the game has to change the text of
        // this same object.
        var count = Count(flow);
        Assert.Equal("0 / 2", count.Text);

        flow.Host.TapObject(Live.Of<GameManager>()!.Loader!.DiffList[0]);
        flow.Host.Step();
        Assert.Equal("1 / 2", count.Text);

        flow.Host.TapObject(Live.Of<GameManager>()!.Loader!.DiffList[1]);
        flow.Host.Step();
        Assert.Equal("2 / 2", count.Text);
    }

    static TextWidget Count(LevelFlowHost flow) =>
        flow.Engine.Find("FoundBadge")!.GetComponentInChildren<TextWidget>()!;
}
