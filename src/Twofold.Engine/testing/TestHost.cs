using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Headless;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Testing;

/// <summary>
/// A headless engine for tests: its own temporary data folder, a fixed frame delta, scripted
/// pointer, touch and key input through the real input path, and captured log lines. File
/// reads and picture decodes run inline (see <see cref="EngineOptions.RunWorkInline"/>) unless
/// a test asks for worker threads.
/// </summary>
public sealed class TestHost : IDisposable
{
    public const double DefaultDelta = 1.0 / 60.0;
    readonly bool ownsDataFolder;

    public TestHost(int width = 540, int height = 960, string? dataFolder = null, string? resourcesFolder = null, IImageCodec? codec = null, bool workOnWorkers = false)
    {
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "twofold-test-" + Guid.NewGuid().ToString("N"));
        Backend = new HeadlessBackend(width, height);
        Engine = new GameEngine(new EngineOptions
        {
            Backend = Backend,
            Codec = codec,
            DataFolder = DataFolder,
            ResourcesFolder = resourcesFolder,
            LogToConsole = false,
            WriteLogFile = false,
            RunWorkInline = !workOnWorkers,
        });
        Lines = Engine.LogSink.Capture();
    }

    public GameEngine Engine { get; }

    public HeadlessBackend Backend { get; }

    public string DataFolder { get; }

    public double Delta { get; set; } = DefaultDelta;

    /// <summary>Every log line written since the host started.</summary>
    public List<LogLine> Lines { get; }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public IEnumerable<string> Infos => Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Text);

    public InputSnapshot Input => Backend.NextInput;

    public Camera Camera => Engine.MainCamera ?? throw new InvalidOperationException("the scene has no camera");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step(Delta);
    }

    /// <summary>Steps until the condition holds; false if it did not within the frame budget.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Engine.Step(Delta);
        }
        return condition();
    }

    /// <summary>Steps until the condition holds, failing with a message when it never does.</summary>
    public void StepUntil(Func<bool> condition, string what, int maxFrames = 600)
    {
        if (!RunUntil(condition, maxFrames)) throw new TimeoutException($"not reached within {maxFrames} frames: {what}");
    }

    public void Press(Vector2 screen)
    {
        Input.MousePosition = screen;
        Input.LeftDown = true;
        Step();
    }

    public void Release(Vector2? screen = null)
    {
        if (screen is Vector2 at) Input.MousePosition = at;
        Input.LeftDown = false;
        Step();
    }

    /// <summary>Press and release a frame apart at a window point.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release(screen);
    }

    public void TapWorld(Vector3 world) => Tap(Camera.WorldToScreen(world));

    public void TapObject(SceneObject obj) => TapWorld(obj.Transform.Position);

    public Vector2 ToScreen(Vector3 world) => Camera.WorldToScreen(world);

    /// <summary>Holds the pointer down and moves it in even steps, one a frame, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Input.MousePosition = Vector2.Lerp(from, to, i / (float)frames);
            Step();
        }
        Release(to);
    }

    /// <summary>
    /// Two real fingers about a centre, from one distance apart to another in even steps, then
    /// lifted. The second finger stays at the centre, as a thumb held still would.
    /// </summary>
    public void Pinch(Vector2 centre, float startDistance, float endDistance, int frames = 10)
    {
        for (var i = 0; i <= frames; i++)
        {
            var distance = startDistance + (endDistance - startDistance) * i / frames;
            SetTouches(centre - new Vector2(distance, 0), centre);
            Step();
        }
        SetTouches();
        Step();
    }

    public void SetTouches(params Vector2[] points)
    {
        Input.TouchPoints.Clear();
        Input.TouchIds.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            Input.TouchPoints.Add(points[i]);
            Input.TouchIds.Add(i);
        }
    }

    public void PressKey(Key key)
    {
        Input.KeysDown.Add(key);
        Step();
        Input.KeysDown.Remove(key);
        Step();
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
