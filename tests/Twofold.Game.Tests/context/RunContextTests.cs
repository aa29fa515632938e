/*
 * Checks that the objects living for a whole run are made once and shared through RunContext. One
 * test moves from home to a level and back and compares the run-long objects before and after; the
 * other puts a LevelManager into the run first and expects the scene setup to use it. RunLong
 * collects the objects by type from the engine, independently of the context, so a duplicate the
 * context does not know about would show up.
 */
using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;

namespace Twofold.Game.Tests.Context;

public class RunContextTests
{
    [Fact]
    public void the_run_long_objects_are_made_once_and_every_scene_hands_the_run_to_its_parts()
    {
        using var flow = new LevelFlowHost();
        flow.PutLevelOrder(Enumerable.Range(1000, 20));
        flow.OpenHome(level: 3);
        flow.Engine.SkipSplash();
        flow.Host.Step(2);
        var run = flow.Run!;
        // Taken after the first visit has settled, as the list that the later visit must match.
        var firstVisit = RunLong(flow.Engine);

        // Home, a level and home again: nothing run-long is made a second time.
        flow.Engine.Scenes.LoadNow(GameScenes.Game);
        // Checked straight after the load and before a frame is stepped, so the parts must already
        // hold the run when their first frame comes.
        AssertEveryPartHasTheRun(flow.Engine, run);
        flow.Host.Step(2);
        flow.Engine.Scenes.LoadNow(GameScenes.Home);
        AssertEveryPartHasTheRun(flow.Engine, run);
        flow.Host.Step(2);

        // Equal lists mean the same objects in the same order; a second copy of a type would make
        // the later list longer.
        Assert.Equal(firstVisit, RunLong(flow.Engine));
        Assert.All(firstVisit, part => Assert.False(((Component)part).IsDestroyed));
        // Pairs the context's members with the engine's objects by position, which works only
        // while there is exactly one of each type and RunLong keeps this order. Take(11) leaves
        // out the Inventory at the end of that list.
        Assert.Equal(
            new object?[] { run.Levels, run.Daily, run.Analytics, run.Backend, run.Bucket, run.Assets, run.LevelFiles, run.Ads, run.Attribution, run.Notifications, run.Splash },
            firstVisit.Take(11));
    }

    [Fact]
    public void a_run_long_object_put_in_the_run_by_hand_is_kept_and_handed_the_others()
    {
        using var flow = new LevelFlowHost();
        flow.PutLevelOrder(Enumerable.Range(1000, 20));
        var run = flow.Register();
        // The manager must be in the run before OpenHome, because the scene setup makes one only
        // where the run has none.
        var levels = run.Levels = flow.Engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = LevelFlowHost.Order(5) });
        flow.OpenHome(level: 3);

        Assert.Same(levels, run.Levels);
        Assert.Single(flow.Engine.FindObjectsOfType<LevelManager>());
        // The wiring goes both ways: the manager placed by hand receives the run's services, and
        // the services receive that manager.
        Assert.Same(run.Analytics, levels.Analytics);
        Assert.Same(run.Backend, levels.Backend);
        Assert.Same(run.Levels, run.Daily!.Levels);
        Assert.Same(run.Levels, run.Ads!.Levels);
    }

    // Every run-long object of the engine, in the order of the context's members, then the rest.
    static List<object> RunLong(GameEngine engine) =>
    [
        .. engine.FindObjectsOfType<LevelManager>(true), .. engine.FindObjectsOfType<DailyObjectives>(true),
        .. engine.FindObjectsOfType<AnalyticsInit>(true), .. engine.FindObjectsOfType<Backend>(true),
        .. engine.FindObjectsOfType<BucketClient>(true), .. engine.FindObjectsOfType<AssetDownloader>(true),
        .. engine.FindObjectsOfType<LevelDownloader>(true), .. engine.FindObjectsOfType<AdMediator>(true),
        .. engine.FindObjectsOfType<AttributionInit>(true), .. engine.FindObjectsOfType<MobileNotifications>(true),
        .. engine.FindObjectsOfType<FakeSplashScreen>(true), .. engine.FindObjectsOfType<Inventory>(true),
    ];

    static void AssertEveryPartHasTheRun(GameEngine engine, RunContext run)
    {
        var parts = engine.FindObjectsOfType<IRunPart>(includeInactive: true);
        // Assert.All passes on an empty list, so this keeps the check from succeeding when no part
        // was found.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.Same(run, part.Run));
    }
}
