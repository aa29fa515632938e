using Twofold.Engine.Core;

namespace Twofold.Engine.Scenes;

/// <summary>
/// Scenes by index, each built by a registered builder. A load asked for during a frame
/// happens at its end: every object not kept across scenes is destroyed, the new scene is
/// built, and its behaviours get their creation calls before any first frame.
/// </summary>
public sealed class SceneManager
{
    readonly GameEngine engine;
    readonly Dictionary<int, Action<GameEngine>> builders = new();
    readonly bool collectAfterLoads;
    int? pending;
    long? collectAt;

    /// <summary>Frames between a scene load and the collection that hands back what the left scene held: the new scene's first frames are not shared with it.</summary>
    public const int CollectionDelayFrames = 60;

    internal SceneManager(GameEngine engine, bool collectAfterLoads)
    {
        this.engine = engine;
        this.collectAfterLoads = collectAfterLoads;
    }

    /// <summary>Index of the scene last loaded; −1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>Scene loads completed, counting the first.</summary>
    public int LoadCount { get; private set; }

    public bool IsLoadPending => pending.HasValue;

    public void Register(int index, Action<GameEngine> builder) => builders[index] = builder;

    public bool IsRegistered(int index) => builders.ContainsKey(index);

    /// <summary>Asks for a scene; it is loaded at the end of the current frame.</summary>
    public void Load(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"no scene {index} is registered");
        pending = index;
    }

    /// <summary>Loads at once; for hosts before the first frame and for tests.</summary>
    public void LoadNow(int index)
    {
        Load(index);
        LoadPending();
    }

    internal void LoadPending()
    {
        CollectWhenDue();
        if (pending is not int index) return;
        pending = null;
        engine.DestroyScene();
        engine.Ui.KeyboardFocus.Reset();
        ActiveIndex = index;
        LoadCount++;
        engine.BeginDeferredCreation();
        try { builders[index](engine); }
        catch (Exception e) { engine.ReportException($"building scene {index}", e); }
        finally { engine.EndDeferredCreation(); }
        if (collectAfterLoads) collectAt = engine.Time.FrameCount + CollectionDelayFrames;
    }

    void CollectWhenDue()
    {
        if (collectAt is not long at || engine.Time.FrameCount < at) return;
        collectAt = null;
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
