/*
 * Opens a raylib window on a test display, draws a small scene in it and checks the pixels of a
 * screenshot, or drives its focus. The display is opened before the window and the window before
 * the engine, and the using declarations close them in the reverse order. The drawing tests step
 * the engine before taking the screenshot, since nothing of the scene is on screen until then. The
 * focus test has no engine and runs bare window frames through its own wait loop. Screenshots and
 * engine data go to one temporary folder per test.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

/// <summary>What the real window draws, read back from screenshots under a test display.</summary>
[Collection(WindowCollection.Name)]
public sealed class RaylibBackendTests : IDisposable
{
    /// <summary>
    /// Differs from the four quadrant colours and from white, so a pixel of this colour means
    /// nothing was drawn there.
    /// </summary>
    static readonly Color Background = Color.FromHex("#202830");
    static readonly Color Red = Color.FromBytes(230, 40, 40);
    static readonly Color Green = Color.FromBytes(40, 200, 60);
    static readonly Color Blue = Color.FromBytes(40, 60, 220);
    static readonly Color Yellow = Color.FromBytes(240, 220, 40);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share this
    /// folder, and Dispose removes it from use once the case ends.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Red top-left, green top-right, blue bottom-left, yellow bottom-right.</summary>
    static DecodedImage Quadrants()
    {
        // The 4:3 shape matches the 2 by 1.5 scale given to the pictures below.
        const int W = 64, H = 48;
        var rgba = new byte[W * H * 4];
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                // Row 0 is the top, so y < H / 2 means the upper half: x = 40, y = 10 gives
                // (false, true), which is green.
                var c = (x < W / 2, y < H / 2) switch { (true, true) => Red, (false, true) => Green, (true, false) => Blue, _ => Yellow };
                // Four bytes a pixel, row by row: x = 40, y = 10 starts at (10 * 64 + 40) * 4 =
                // 2720. Adding 0.5 before the cast below rounds to the nearest byte instead of
                // cutting down.
                var i = (y * W + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(c.R * 255 + 0.5f), (byte)(c.G * 255 + 0.5f), (byte)(c.B * 255 + 0.5f), 255);
            }
        }
        return new DecodedImage(W, H, rgba);
    }

    /// <summary>
    /// Console and file logging are off, so a test that checks log lines has to capture them from
    /// the engine's LogSink.
    /// </summary>
    static GameEngine Engine(RaylibBackend window, string data) =>
        new(new EngineOptions { Backend = window, Codec = new SkiaImageCodec(), DataFolder = data, LogToConsole = false, WriteLogFile = false });

    static PictureRenderer Picture(GameEngine engine, Sprite sprite, Vector3 position, Vector3 scale, float rotation = 0)
    {
        var obj = engine.CreateObject("picture");
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.Transform.LocalRotation = rotation;
        var renderer = obj.AddComponent<PictureRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }

    [WindowFact]
    public void pictures_land_where_the_camera_puts_them_upright_mirrored_rotated_and_clipped()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = Engine(window, folder.Path);
        var cameraObject = engine.CreateObject("camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Background = Background;
        var sprite = engine.CreateSprite(Quadrants(), cameraObject);

        Picture(engine, sprite, new Vector3(-1.3f, 2.5f, 0), new Vector3(2, 1.5f, 1));
        Picture(engine, sprite, new Vector3(1.3f, 2.5f, 0), new Vector3(-2, 1.5f, 1));
        // Turned by 90, the picture covers 1.5 across and 2 down, so its sample points below lie
        // within x -2.05 to -0.55 and y -2 to 0.
        Picture(engine, sprite, new Vector3(-1.3f, -1f, 0), new Vector3(2, 1.5f, 1), rotation: 90);
        var clipped = Picture(engine, sprite, new Vector3(1.3f, -1f, 0), new Vector3(2, 1.5f, 1));
        var mask = engine.CreateObject("mask");
        // One unit wide about x = 1.8, the mask spans 1.3 to 2.3, while the picture spans 0.3 to
        // 2.3.
        mask.Transform.LocalPosition = new Vector3(1.8f, -1f, 0);
        mask.Transform.LocalScale = new Vector3(1, 1.5f, 1);
        clipped.ClipMask = mask.AddComponent<Mask>();
        for (var i = 0; i < 3; i++) engine.Step(1 / 60.0);

        // Sample points are given in world units and turned into pixels by the camera itself, so
        // the checks hold the drawing to the camera's own mapping.
        var shot = Screenshot.Take(window, folder.Path);
        (int, int, int) At(float x, float y) => shot.At(camera.WorldToScreen(new Vector3(x, y, 0)).X, camera.WorldToScreen(new Vector3(x, y, 0)).Y);

        // The options name no size, so this pins the default one, which the text tests also rely
        // on when they scan 540 by 960 pixels.
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        // Upright: the texture's first row is the picture's top.
        Assert.True(Screenshot.Near(At(-1.8f, 2.9f), Red), "upright top-left");
        Assert.True(Screenshot.Near(At(-0.8f, 2.1f), Yellow), "upright bottom-right");
        // A negative x scale mirrors left and right.
        Assert.True(Screenshot.Near(At(0.8f, 2.9f), Green), "mirrored top-left");
        Assert.True(Screenshot.Near(At(1.8f, 2.9f), Red), "mirrored top-right");
        // Turned a quarter anticlockwise: the top-left corner goes to the bottom-left.
        Assert.True(Screenshot.Near(At(-1.7f, -1.5f), Red), "rotated bottom-left");
        // The point lies (0.4, 0.5) from the centre; turning it back a quarter clockwise gives
        // (0.5, -0.4), the bottom-right quadrant, which is yellow.
        Assert.True(Screenshot.Near(At(-0.9f, -0.5f), Yellow), "rotated top-right");
        // The mask shows only the right half of the last picture.
        Assert.True(Screenshot.Near(At(0.8f, -0.7f), Background), "clipped left half");
        Assert.True(Screenshot.Near(At(1.8f, -0.7f), Green), "kept right half");
        Assert.True(Screenshot.Near(At(1.8f, -1.3f), Yellow), "kept right half, bottom");
    }

    [WindowFact]
    public void a_window_that_lost_the_focus_gets_it_back_when_the_game_asks()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var focus = FakeFocus.Open();
        // Without this wait, the next one could pass merely because the new window had not been
        // focused yet.
        StepUntil(window, () => window.HasFocus, "the new window's focus");
        focus.TakeAway();
        // The loss must be seen before the request, or the last wait would succeed on the old
        // focus.
        StepUntil(window, () => !window.HasFocus, "the focus taken away");

        window.RequestFocus();

        StepUntil(window, () => window.HasFocus, "the focus given back");
    }

    /// <summary>
    /// Tests the condition before the deadline, so one that already holds runs no frame. The short
    /// sleep leaves real time for focus changes to arrive between frames, and the exception names
    /// what was awaited.
    /// </summary>
    static void StepUntil(RaylibBackend window, Func<bool> condition, string what)
    {
        var until = DateTime.UtcNow + RealTimeWait.HangGuard;
        while (!condition())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException("not reached: " + what);
            window.BeginFrame();
            window.EndFrame();
            Thread.Sleep(5);
        }
    }

    [WindowFact]
    public void text_is_drawn_with_a_truetype_font_inside_the_box_it_measures()
    {
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false });
        using var engine = Engine(window, folder.Path);
        engine.CreateObject("camera").AddComponent<Camera>().Background = Background;
        var probe = engine.CreateObject("text").AddComponent<TextProbe>();
        // This frame calls the probe's Draw, which fills Measured; read earlier, it would still be
        // an empty rectangle.
        engine.Step(1 / 60.0);

        var shot = Screenshot.Take(window, folder.Path);
        var measured = probe.Measured;
        // Searches the whole window rather than the measured box, so text drawn outside the box is
        // found too.
        var ink = shot.Ink(new ScreenRect(0, 0, 540, 960), Background);

        Assert.NotNull(window.FontPath);
        Assert.NotNull(ink);
        Assert.True(ink.Value.X >= measured.X - 2 && ink.Value.Right <= measured.Right + 2, $"ink {ink} outside {measured}");
        Assert.True(ink.Value.Y >= measured.Y - 2 && ink.Value.Bottom <= measured.Bottom + 2, $"ink {ink} outside {measured}");
        // Staying inside the box is not enough, as a single glyph would do that: for a measured
        // width of 400, the ink must be wider than 340.
        Assert.True(ink.Value.Width > measured.Width * 0.85f, $"ink {ink} much narrower than {measured}");
        Assert.True(shot.Count(measured, Color.White) > 300);
    }

    [WindowTheory]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("tables overwritten")]
    [InlineData("a folder")]
    public void a_damaged_font_setting_leaves_an_error_line_and_text_is_drawn_with_the_system_font(string damage)
    {
        // The damaged font has to be in place before the window opens, because its path is passed
        // in the options.
        var damaged = Path.Combine(folder.Path, "damaged.ttf");
        DamagedFonts.Put(damaged, damage);
        using var display = TestDisplay.Open();
        using var window = RaylibBackend.Open(new RaylibBackendOptions { Audio = false, FontPath = damaged });
        using var engine = Engine(window, folder.Path);
        var lines = engine.LogSink.Capture();
        engine.CreateObject("camera").AddComponent<Camera>().Background = Background;
        var probe = engine.CreateObject("text").AddComponent<TextProbe>();
        engine.Step(1 / 60.0);

        var ink = Screenshot.Take(window, folder.Path).Ink(new ScreenRect(0, 0, 540, 960), Background);

        // Only the start of the line is compared, leaving the reason in brackets free to differ
        // between kinds of damage.
        Assert.Contains(lines, l => l.Text.StartsWith($"the font {damaged} cannot be used (", StringComparison.Ordinal));
        Assert.NotNull(window.FontPath);
        // A path that is set yet differs from the damaged one shows that another font was taken in
        // its place.
        Assert.NotEqual(damaged, window.FontPath);
        Assert.NotNull(ink);
        Assert.True(ink.Value.Width > probe.Measured.Width * 0.85f, $"ink {ink} much narrower than {probe.Measured}");
    }

    /// <summary>
    /// Measures and draws the same string at the same size and position, so the box and the ink can
    /// be compared. It works in window pixels and ignores the camera.
    /// </summary>
    sealed class TextProbe : Behaviour, IWorldDrawable
    {
        public ScreenRect Measured { get; private set; }

        public int SortingOrder => 0;

        public void Draw(IDrawTarget backend, Camera camera)
        {
            var (w, h) = backend.MeasureText("Spot the Difference", 40);
            Measured = new ScreenRect(60, 400, w, h);
            backend.DrawText("Spot the Difference", 60, 400, 40, Color.White);
        }
    }
}
