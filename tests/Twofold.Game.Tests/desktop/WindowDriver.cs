using System.Numerics;
using Raylib_cs;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Ui;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// Drives an engine in a real window as a player would: frames a sixtieth of a second apart, a
/// pointer moved and pressed through the X server, and screenshots (kept under their names
/// when TWOFOLD_SHOTS names a folder).
/// </summary>
sealed class WindowDriver(GameEngine engine, RaylibBackend window, string folder, Func<string>? whatHappened = null) : IDisposable
{
    readonly FakePointer pointer = FakePointer.Open();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.Step(1 / 60.0);
            Thread.Sleep(1);
        }
    }

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1800)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) Step();
        Assert.True(condition(), "not reached: " + what + (whatHappened == null ? "" : "\n" + whatHappened()));
    }

    /// <summary>A real click at a window point: the pointer moves there, and once the game sees it, presses and releases.</summary>
    public void Click(Vector2 at)
    {
        MoveTo(at);
        pointer.Press();
        Step(2);
        pointer.Release();
        Step(2);
    }

    public void Click(SceneObject widget) => Click(Centre(widget));

    /// <summary>A real swipe from one window point to another, in even steps a frame apart.</summary>
    public void Swipe(Vector2 from, Vector2 to, int steps = 12)
    {
        MoveTo(from);
        pointer.Press();
        Step();
        for (var i = 1; i <= steps; i++)
        {
            PointAt(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        pointer.Release();
        Step(2);
    }

    void MoveTo(Vector2 at)
    {
        PointAt(at);
        var target = new Vector2((int)at.X, (int)at.Y);
        for (var i = 0; i < 120 && Vector2.Distance(engine.Input.PointerPosition, target) > 1.5f; i++) Step();
    }

    void PointAt(Vector2 at)
    {
        var corner = Raylib.GetWindowPosition();
        pointer.MoveTo((int)(corner.X + at.X), (int)(corner.Y + at.Y));
    }

    public static Vector2 Centre(SceneObject widget)
    {
        var rect = widget.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    /// <summary>Takes a screenshot, kept under <paramref name="name"/> when TWOFOLD_SHOTS is set.</summary>
    public Screenshot Shot(string name)
    {
        Step();
        var shot = Screenshot.Take(window, folder);
        var keep = Environment.GetEnvironmentVariable("TWOFOLD_SHOTS");
        if (!string.IsNullOrEmpty(keep))
        {
            Directory.CreateDirectory(keep);
            File.Copy(Path.Combine(folder, "frame.png"), Path.Combine(keep, name + ".png"), overwrite: true);
        }
        return shot;
    }

    public void Dispose() => pointer.Dispose();
}
