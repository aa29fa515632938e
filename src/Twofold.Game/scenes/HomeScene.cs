using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The home scene: the camera with the frame-rate lock, and a canvas with the title and the play button.</summary>
public static class HomeScene
{
    public const string Title = "Twofold";
    public const string PlayLabel = "Play";
    public static readonly Color Background = Color.FromHex("#2E6FD8");
    public static readonly Color PlayColour = Color.FromHex("#FFB020");
    public static readonly Color TextColour = Color.White;

    public static void Build(GameEngine engine)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.AddComponent<Camera>().Background = Background;
        camera.AddComponent<FPSLocker>();

        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();

        var title = engine.CreateObject("Title", canvas.Transform);
        title.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.68f), new Vector2(1000, 240));
        Label(title, Title, 190);

        var play = engine.CreateObject("Play", canvas.Transform);
        play.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.36f), new Vector2(560, 170));
        var face = play.AddComponent<ImageWidget>();
        face.Shape = ImageShape.RoundedRectangle;
        face.CornerRadius = 40;
        face.Color = PlayColour;
        play.AddComponent<Button>().OnClick.Add(() =>
        {
            if (engine.Scenes.IsRegistered(GameScenes.Game)) engine.Scenes.Load(GameScenes.Game);
        });
        var label = engine.CreateObject("Label", play.Transform);
        label.AddComponent<UiRect>().Stretch();
        Label(label, PlayLabel, 90);
    }

    static void Label(SceneObject obj, string text, float size)
    {
        var widget = obj.AddComponent<TextWidget>();
        widget.Text = text;
        widget.FontSize = size;
        widget.Color = TextColour;
        widget.HorizontalAlignment = HorizontalAlignment.Center;
        widget.VerticalAlignment = VerticalAlignment.Middle;
        widget.Wrap = false;
        widget.AutoShrink = true;
    }
}
