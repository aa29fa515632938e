/*
 * Takes a level through a real reload of the game scene, once by the completed panel's next button
 * and once by the time-out panel's retry. Each test fills a LevelFlowHost with pictures and
 * records, opens the scene at a level and keeps the GameManager that ReadyLevel returns. A reload
 * is recognised when the live GameManager is no longer the kept one, and ReadyLevel must run again
 * before the new scene is read. The LevelManager is fetched once and read after the reload too.
 */
using System.Numerics;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Shell;

public class ButtonScriptsTests
{
    [Fact]
    public void the_next_button_of_the_completed_panel_reloads_the_game_scene_for_the_next_level()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutPicturePair(8);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (-0.3f, 0.2f), (0.3f, -0.2f)), LevelFlowHost.Record(8, 60f, (0f, 0f)));
        flow.OpenGameScene(level: 4, [new Level(7), new Level(8)]);
        var manager = Live.Of<LevelManager>()!;
        var first = ReadyLevel(flow);
        Assert.Equal(7, Live.Of<GameManager>()!.Loader!.PictureId);

        // ToList takes a copy, so the loop holds even if a tap changes DiffList.
        foreach (var rectangle in Live.Of<GameManager>()!.Loader!.DiffList.ToList()) flow.Host.TapObject(rectangle);
        var panel = first.GameOverCanvas!;
        flow.StepUntil(() => panel.ActiveInHierarchy && Live.Of<WhiteScreenAnimation>()!.Canvas!.Alpha <= 0f, "the completed panel shows");
        flow.Host.Step(5);
        var next = panel.GetComponentsInChildren<Button>().Single(b => b.Object.Name == "NextButton");
        var label = next.Object.GetComponentInChildren<TextWidget>()!;
        Assert.Equal("Level 5", label.Text);
        Assert.Equal("Level 4\nCompleted!", panel.GetComponent<LevelCompletedUI>()!.LevelCompletedText!.Text);

        TapWidget(flow, next);
        flow.Host.Step();
        Assert.False(next.Interactable);
        flow.StepUntil(() => Live.Of<GameManager>() != first, "the game scene is loaded again");
        ReadyLevel(flow);

        Assert.Equal(5, manager.LevelNum);
        Assert.Equal(5, flow.Stored(StoredKeys.Level));
        Assert.Equal(8, manager.CurLevel);
        Assert.Equal(8, Live.Of<GameManager>()!.Loader!.PictureId);
        Assert.Single(Live.Of<GameManager>()!.Loader!.DiffList);
        // The two records differ on purpose: picture 7 has two differences and 90 for its time,
        // picture 8 has one and 60. A single rectangle and a MaxTime of 60 therefore show that the
        // second record was loaded.
        Assert.Equal(60f, Live.Of<Timer>()!.MaxTime);
    }

    /// <summary>
    /// At level 3 the counter stays 0. At level 5 it goes from 0 to 1 without an advert, and from 1
    /// back to 0 with one asked for.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(5, 0, 1, false)]
    [InlineData(5, 1, 0, true)]
    public void retry_reloads_the_same_level_and_counts_towards_an_interstitial_from_level_5(int levelNum, int counterBefore, int counterAfter, bool askedForAd)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (0f, 0f)));
        flow.OpenGameScene(level: levelNum, [new Level(7)]);
        flow.Run!.Ads = flow.Engine.CreateObject("AdMediator").AddComponent<AdMediator>();
        var first = ReadyLevel(flow);
        var manager = Live.Of<LevelManager>()!;
        var ads = Live.Of<AdMediator>()!;
        ads.Pacing.LevelCounterForAd = counterBefore;
        ads.Pacing.AdTimer = 1000;
        // Starts as success so that a change to none shows the advert was asked for.
        ads.InterstitialType = InterstitialTypes.success;

        var retry = Live.Of<Timer>()!.FailPanel!.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Object.Name == "RetryButton");
        // Time has not run out, so the button is sought among inactive objects and its handler is
        // called directly instead of by a tap.
        retry.Object.GetComponent<ButtonScripts>()!.RestartScene();
        flow.StepUntil(() => Live.Of<GameManager>() != first, "the scene is loaded again");
        var second = ReadyLevel(flow);

        Assert.Equal(levelNum, manager.LevelNum);
        Assert.Equal(counterAfter, ads.Pacing.LevelCounterForAd);
        Assert.Equal(askedForAd ? InterstitialTypes.none : InterstitialTypes.success, ads.InterstitialType);
    }

    static GameManager ReadyLevel(LevelFlowHost flow)
    {
        return flow.Host.StepUntilPlayable();
    }

    static void TapWidget(LevelFlowHost flow, Button button)
    {
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        flow.Host.Tap(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }
}
