using Twofold.Engine.Audio;
using Twofold.Engine.Device;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Input;
using Twofold.Engine.Net;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Scenes;
using Twofold.Engine.Storage;
using TaskScheduler = Twofold.Engine.Tasks.TaskScheduler;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Core;

/// <summary>
/// One running game: its objects, clock, input, scenes and services, advanced one frame at a
/// time by <see cref="Step"/>. A frame: time, input, main-thread queue, widget input, first
/// frame calls, frame calls, frame tasks, drawing (only when something on screen changed; the
/// window presents its kept frame otherwise), end-of-frame tasks, destruction, scene load.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    [ThreadStatic] static GameEngine? current;

    internal readonly ObjectRegistry Registry = new();
    readonly List<Behaviour> frameBehaviours = new();
    readonly List<SceneObject> pendingDestroy = new();
    readonly List<Behaviour> pendingCreate = new();
    readonly Dictionary<SceneObject, List<Sprite>> ownedSprites = new();
    int deferCreation;
    bool tearingDown;
    long nextSerial;
    bool hadFocus = true;
    Action<Exception>? reportContinuationError;

    public GameEngine(EngineOptions options)
    {
        current = this;
        Window = options.Backend;
        Codec = options.Codec;
        LogSink = new LogSink { ToConsole = options.LogToConsole };
        Data = new DataFolder(options.DataFolder);
        if (options.WriteLogFile) LogSink.OpenFile(Data.Combine("player.log"));
        foreach (var leftover in TempFiles.RemoveLeftovers(Data.Path)) LogSink.Write(LogLevel.Info, $"removed {leftover}, left by a write that was cut short");
        Resources = new AppResources(options.ResourcesFolder ?? Path.Combine(AppContext.BaseDirectory, "Resources"));
        Clips = new AudioClips(Resources);
        Store = KeyValueStore.Open(Data.Combine("prefs.json"), LogSink);
        Device = new DeviceInfo(Data, LogSink);
        Web = new WebRequests(MainThread);
        Work = new BackgroundWork(MainThread, options.RunWorkInline);
        Tasks = new TaskScheduler(this);
        Hits = new HitTester(this);
        Scenes = new SceneManager(this, options.CollectAfterSceneLoads);
        Ui = new UiSystem(this);
        Time.TargetFrameRate = options.TargetFrameRate;
    }

    /// <summary>The engine running on this thread (the one last created or stepped here).</summary>
    public static GameEngine? Current => current;

    public IWindowBackend Window { get; }

    public IAudioBackend Audio => Window.Audio;

    /// <summary>Picture decoding and encoding; null when the host has none (some unit tests).</summary>
    public IImageCodec? Codec { get; }

    public Time Time { get; } = new();

    public InputState Input { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    public TaskScheduler Tasks { get; }

    public HitTester Hits { get; }

    public SceneManager Scenes { get; }

    public UiSystem Ui { get; }

    public LogSink LogSink { get; }

    public DataFolder Data { get; }

    public AppResources Resources { get; }

    /// <summary>The sound files of <see cref="Resources"/>, decoded once per run.</summary>
    public AudioClips Clips { get; }

    public KeyValueStore Store { get; }

    public DeviceInfo Device { get; }

    /// <summary>Haptic pulses (silent on the desktop; every request is recorded).</summary>
    public Vibration Vibration => Device.Vibration;

    public WebRequests Web { get; }

    /// <summary>File reads and picture decodes off the engine thread (inline in tests).</summary>
    public BackgroundWork Work { get; }

    /// <summary>Whether the next frame would look different; everything that changes the picture marks it.</summary>
    public FrameChanges Changes { get; } = new();

    /// <summary>
    /// Records still frames as well and compares them with the kept frame: a difference is a
    /// change nobody marked (<see cref="FrameChanges.FirstUnmarkedChange"/>). For tests.
    /// </summary>
    public bool CheckStillFrames { get; set; }

    /// <summary>When the first frame was presented (before the work the end of that frame does, such as a scene load).</summary>
    internal DateTime? FirstPresentedAt { get; private set; }

    /// <summary>Exceptions caught from behaviours and frame tasks since start.</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>The first active camera, the one the world is drawn with.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Registry.Cameras)
            {
                if (camera.IsActive) return camera;
            }
            return null;
        }
    }

    /// <summary>Runs one frame with the given real time since the last one.</summary>
    public void Step(double realDelta)
    {
        current = this;
        Time.Advance(realDelta);
        if (Input.Update(Window.BeginFrame())) Changes.Mark();
        NotifyFocus();
        MainThread.Drain(reportContinuationError ??= e => ReportException("main-thread continuation", e));
        Ui.ProcessInput();
        RunBehaviours();
        Tasks.RunFrame();
        Draw();
        Tasks.RunEndOfFrame();
        Window.EndFrame();
        FirstPresentedAt ??= DateTime.Now;
        DestroyPending();
        Scenes.LoadPending();
    }

    void RunBehaviours()
    {
        frameBehaviours.Clear();
        frameBehaviours.AddRange(Registry.Behaviours);
        foreach (var b in frameBehaviours)
        {
            if (b.Created && !b.Started && b.IsActive) Guard(b, "first frame", static x => x.CallFirstFrame());
        }
        foreach (var b in frameBehaviours)
        {
            if (b.Started && b.IsActive) Guard(b, "frame", static x => x.CallFrame());
        }
    }

    void NotifyFocus()
    {
        var focus = Window.HasFocus;
        if (focus == hadFocus) return;
        TellFocus(focus);
    }

    // Apart from the check above: the closure over the focus is made only when it changed.
    void TellFocus(bool focus)
    {
        hadFocus = focus;
        Changes.Mark();
        frameBehaviours.Clear();
        frameBehaviours.AddRange(Registry.Behaviours);
        foreach (var b in frameBehaviours)
        {
            if (b.Created && b.IsActive) Guard(b, "window focus", x => x.CallWindowFocus(focus));
        }
    }

    // Static lambdas at the call sites keep the per-frame calls free of allocation.
    internal void Guard(Behaviour b, string call, Action<Behaviour> action)
    {
        try { action(b); }
        catch (Exception e) { ReportException($"{call} of {b.GetType().Name} on {b.Object.Name}", e); }
    }

    /// <summary>Writes an exception caught by the frame loop as an error line, with its stack, and counts it.</summary>
    public void ReportException(string context, Exception e)
    {
        ExceptionCount++;
        LogSink.Write(LogLevel.Error, $"Exception in {context}: {e}");
    }

    /// <summary>
    /// Makes a texture from pixels; it is released with <paramref name="owner"/> (never, when null).
    /// A picture with smaller copies becomes the sprite's: its buffers go back to the
    /// <see cref="PixelBufferPool"/> as their textures are made. Other pixels stay the caller's.
    /// </summary>
    public Sprite CreateSprite(DecodedImage image, SceneObject? owner)
    {
        var sprite = new Sprite(Window, image);
        if (owner != null)
        {
            if (!ownedSprites.TryGetValue(owner, out var list)) ownedSprites[owner] = list = new List<Sprite>();
            list.Add(sprite);
        }
        return sprite;
    }

    public void Dispose()
    {
        foreach (var obj in Registry.Objects.ToArray()) DestroyNow(obj);
        Store.Flush();
        Web.Dispose();
        LogSink.CloseFile();
        if (current == this) current = null;
    }
}
