using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The home scene: the camera, the frame-rate lock and the title with its play button.</summary>
public static class HomeScene
{
    public const string Title = "Twofold";
    public static readonly Color Background = Color.FromHex("#2E6FD8");

    public static void Build(GameEngine engine)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.AddComponent<Camera>().Background = Background;
        camera.AddComponent<FPSLocker>();

        engine.CreateObject("Title").AddComponent<TitleText>();
    }

    /// <summary>Draws the title and the play button until the widgets take over.</summary>
    sealed class TitleText : Behaviour, IWorldDrawable
    {
        public int SortingOrder => 0;

        public void Draw(IWindowBackend backend, Camera camera)
        {
            var size = backend.Height * 0.08f;
            var (w, h) = backend.MeasureText(Title, size);
            backend.DrawText(Title, (backend.Width - w) / 2f, backend.Height * 0.3f - h / 2f, size, Color.White);
            var button = new ScreenRect(backend.Width * 0.25f, backend.Height * 0.6f, backend.Width * 0.5f, backend.Height * 0.08f);
            backend.DrawRect(button, Color.FromHex("#FFB020"));
            var (pw, ph) = backend.MeasureText("Play", size * 0.6f);
            backend.DrawText("Play", button.X + (button.Width - pw) / 2f, button.Y + (button.Height - ph) / 2f, size * 0.6f, Color.White);
        }
    }
}
