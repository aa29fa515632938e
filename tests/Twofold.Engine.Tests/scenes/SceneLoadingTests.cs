/*
 * Checks how scenes replace one another in a headless engine: build order, deferred loads, objects
 * kept across scenes, a builder that throws, the end of tasks, and the collection after a load.
 * Most tests take a host from HostWithScenes, load with LoadNow or ask with Load, step frames, and
 * then read what Manager, Recorder and Ticker noted. Manager and Recorder keep their notes in
 * static fields, which outlive a host, so these must be reset before a test builds its scene.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.scenes;

public class SceneLoadingTests
{
    /// <summary>A single instance kept across scenes, as the game's managers are.</summary>
    sealed class Manager : Behaviour
    {
        public static Manager? Instance;
        public static int Destroyed;

        protected override void OnCreate()
        {
            // The first manager claims Instance; a later one that finds it alive destroys its own
            // object. A destroyed holder does not count, so a new manager may take its place.
            if (Instance != null && !Instance.IsDestroyed)
            {
                // Returning before the assignment leaves Instance on the first manager. This copy
                // still adds one to Destroyed as it goes.
                Destroy(Object);
                return;
            }
            Instance = this;
            Engine.KeepAcrossScenes(Object);
        }

        protected override void OnDestroyed() => Destroyed++;
    }

    sealed class Recorder : Behaviour
    {
        /// <summary>
        /// One list shared by the recorders, so that the order of calls across objects can be
        /// compared.
        /// </summary>
        public static readonly List<string> Calls = new();

        protected override void OnCreate() => Calls.Add($"create {Object.Name}");

        protected override void OnFirstFrame() => Calls.Add($"first {Object.Name}");

        protected override void OnDestroyed() => Calls.Add($"destroyed {Object.Name}");
    }

    /// <summary>Counts its task's frames; one of them looks, as it goes, for what is left of its scene.</summary>
    sealed class Ticker : Behaviour
    {
        public int Ticks;
        /// <summary>
        /// Shared by the tickers whose destruction is under test; a ticker left with null records
        /// nothing.
        /// </summary>
        public List<int>? SeenWhenDestroyed;

        protected override void OnCreate() => StartTask(Tick());

        protected override void OnDestroyed() => SeenWhenDestroyed?.Add(Engine.FindObjectsOfType<Ticker>(includeInactive: true).Count);

        IEnumerator<Tasks.Wait?> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    static TestHost HostWithScenes()
    {
        Manager.Instance = null;
        Manager.Destroyed = 0;
        Recorder.Calls.Clear();
        var host = new TestHost();
        // Going from scene 0 to scene 1 and back runs this builder twice, which makes a second
        // manager.
        host.Engine.Scenes.Register(0, engine =>
        {
            engine.CreateObject("manager").AddComponent<Manager>();
            engine.CreateObject("home a").AddComponent<Recorder>();
            engine.CreateObject("home b").AddComponent<Recorder>();
        });
        host.Engine.Scenes.Register(1, engine => engine.CreateObject("game").AddComponent<Recorder>());
        return host;
    }

    [Fact]
    public void every_object_of_a_built_scene_is_created_before_any_of_them_sees_its_first_frame()
    {
        using var host = HostWithScenes();
        host.Engine.Scenes.LoadNow(0);
        host.Step();
        // The manager is no Recorder and leaves no entry. If objects ran their first frame as soon
        // as they were made, "first home a" would come before "create home b".
        Assert.Equal(new[] { "create home a", "create home b", "first home a", "first home b" }, Recorder.Calls);
    }

    [Fact]
    public void a_load_asked_for_during_a_frame_happens_at_its_end_and_keeps_only_persistent_objects()
    {
        using var host = HostWithScenes();
        host.Engine.Scenes.LoadNow(0);
        host.Step();
        var manager = Manager.Instance!;
        // Load only asks: "home a" can still be found until the next step has run its frame and
        // swapped the scenes.
        host.Engine.Scenes.Load(1);
        Assert.NotNull(host.Engine.Find("home a"));
        host.Step();
        Assert.Null(host.Engine.Find("home a"));
        Assert.NotNull(host.Engine.Find("game"));
        Assert.Same(manager, Manager.Instance);
        Assert.False(manager.IsDestroyed);
        Assert.Equal(1, host.Engine.Scenes.ActiveIndex);
        Assert.Contains("destroyed home a", Recorder.Calls);
    }

    [Fact]
    public void a_second_copy_of_a_single_instance_removes_itself_when_the_home_scene_is_visited_again()
    {
        using var host = HostWithScenes();
        host.Engine.Scenes.LoadNow(0);
        host.Step();
        var first = Manager.Instance!;
        host.Engine.Scenes.Load(1);
        host.Step();
        host.Engine.Scenes.Load(0);
        // The first frame ends with the load that builds the second manager; the next gives its
        // removal time to complete.
        host.Step(2);
        Assert.Same(first, Manager.Instance);
        Assert.Equal(1, Manager.Destroyed);
        Assert.Single(host.Engine.FindObjectsOfType<Manager>());
    }

    [Fact]
    public void a_scene_builder_that_throws_is_logged_and_the_objects_it_made_still_run()
    {
        using var host = new TestHost();
        // This host does not come from HostWithScenes, so the entries of earlier tests are cleared
        // here.
        Recorder.Calls.Clear();
        host.Engine.Scenes.Register(2, engine =>
        {
            engine.CreateObject("made").AddComponent<Recorder>();
            throw new InvalidOperationException("half a scene");
        });
        // The builder's exception must not come out of LoadNow, or the test would end here; it is
        // looked for among the host's errors instead.
        host.Engine.Scenes.LoadNow(2);
        host.Step();
        Assert.Contains(host.Errors, e => e.Contains("half a scene"));
        Assert.Equal(new[] { "create made", "first made" }, Recorder.Calls);
    }

    [Fact]
    public void a_scene_load_takes_every_object_of_the_old_scene_away_with_its_tasks_and_what_is_destroyed_is_never_found_again()
    {
        using var host = HostWithScenes();
        var tickers = new List<Ticker>();
        var seen = new List<int>();
        host.Engine.Scenes.Register(2, engine =>
        {
            for (var i = 0; i < 3; i++)
            {
                var root = engine.CreateObject("root " + i);
                tickers.Add(root.AddComponent(new Ticker { SeenWhenDestroyed = seen }));
                tickers.Add(engine.CreateObject("child " + i, root.Transform).AddComponent(new Ticker { SeenWhenDestroyed = seen }));
            }
        });
        host.Engine.Scenes.LoadNow(0);
        // Sits on the manager's object, which is kept across scenes, so this ticker outlives both
        // later loads.
        var kept = Manager.Instance!.Object.AddComponent<Ticker>();
        host.Engine.Scenes.LoadNow(2);
        host.Step(2);

        host.Engine.Scenes.Load(1);
        host.Step();
        // ToList fixes the counts now. A lazy query would read the tickers again at the comparison
        // and match whatever they had become.
        var ticksBefore = tickers.Select(t => t.Ticks).ToList();
        host.Step(3);

        Assert.All(tickers, t => Assert.True(t.IsDestroyed));
        Assert.Equal(ticksBefore, tickers.Select(t => t.Ticks));
        // Each one, as it goes, still finds itself and those after it, never one gone before it.
        Assert.Equal([7, 6, 5, 4, 3, 2], seen);
        Assert.Equal([kept], host.Engine.FindObjectsOfType<Ticker>(includeInactive: true));
        Assert.Null(host.Engine.Find("root 0"));
        Assert.NotNull(host.Engine.Find("game"));
        Assert.True(kept.Ticks > ticksBefore.Max());
    }

    [Fact]
    public void an_engine_set_to_collect_after_scene_loads_starts_a_full_collection_a_second_after_one()
    {
        using var folder = new TempFolder();
        using var engine = new GameEngine(new EngineOptions
        {
            Backend = new Headless.HeadlessBackend(64, 64),
            DataFolder = folder.Path,
            LogToConsole = false,
            WriteLogFile = false,
            CollectAfterSceneLoads = true,
        });
        engine.Scenes.Register(0, e => e.CreateObject("scene"));
        engine.Scenes.LoadNow(0);
        // Read after the load, so that earlier collections do not pass for the awaited one.
        var collections = GC.CollectionCount(2);

        // The bound is inclusive, so this runs one step more than CollectionDelayFrames.
        for (var i = 0; i <= Scenes.SceneManager.CollectionDelayFrames; i++) engine.Step(1 / 60.0);

        // The collection runs in the background; its start is what counts.
        RealTimeWait.Block(() => GC.CollectionCount(2) > collections, "a full collection");
    }
}
