using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The pictures, their windows, the templates placed over them and the hint's darkening.
public static partial class GameScene
{
    internal sealed record PictureParts(
        PictureRenderer Image1,
        PictureRenderer Image2,
        Mask Window1,
        Mask Window2,
        SceneObject Rectangle1,
        SceneObject Rectangle2,
        SceneObject Mark1,
        SceneObject Mark2,
        SceneObject WrongMark,
        SceneObject Darkness,
        Transform[] LightPoints,
        SceneObject HintCircle);

    // Windows sit nearest the camera, then the blocker, then the pictures and their rectangles:
    // a tap inside a window reaches that window's picture only, and a tap outside both windows
    // (where a zoomed picture's hidden part lies) reaches no picture at all.
    const float WindowDepth = -1f;
    const float BlockerDepth = -0.5f;

    internal static readonly Color Darkening = new(0.03f, 0.04f, 0.1f, 0.72f);

    static PictureParts Pictures(GameEngine engine, SceneObject art, ComfortSettings comfort)
    {
        var ring = engine.CreateSprite(SceneArt.FoundRing, art);
        var frame = (engine.CreateSprite(SceneArt.Frame, art), engine.CreateSprite(SceneArt.FrameCorner, art));
        var (image1, window1, rect1, mark1) = Picture(engine, 1, GameLayers.Picture1, GameLayers.Rectangle1, ring, frame);
        var (image2, window2, rect2, mark2) = Picture(engine, 2, GameLayers.Picture2, GameLayers.Rectangle2, ring, frame);
        art.AddComponent(new FoundMarkLook
        {
            Comfort = comfort,
            ColourRing = ring,
            CheckedRing = engine.CreateSprite(SceneArt.CheckedRing, art),
            Templates = [.. new[] { mark1, mark2 }.Select(m => m.Transform.GetChild(0).Object.GetComponent<PictureRenderer>()!)],
        });

        var blocker = engine.CreateObject("TapBlocker");
        blocker.Layer = GameLayers.Blocker;
        blocker.Transform.LocalPosition = new Vector3(0f, 0f, BlockerDepth);
        blocker.Transform.LocalScale = new Vector3(1000f, 1000f, 1f);
        blocker.AddComponent<BoxCollider>();

        var wrong = engine.CreateObject("WrongMark");
        wrong.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var cross = wrong.AddComponent<PictureRenderer>();
        cross.Sprite = engine.CreateSprite(SceneArt.WrongCross, art);
        cross.SortingOrder = 6;
        wrong.AddComponent<CrossScript>();
        wrong.SetActive(false);

        var (darkness, lights) = Darkness(engine, art, window1, window2);

        var hint = engine.CreateObject("HintCircle");
        hint.Transform.LocalScale = new Vector3(LightSize * 1.05f, LightSize * 1.05f, 1f);
        var glow = hint.AddComponent<PictureRenderer>();
        glow.Sprite = engine.CreateSprite(SceneArt.GlowRing, art);
        glow.SortingOrder = 5;
        hint.AddComponent<PulseAnimation>();
        hint.SetActive(false);

        return new PictureParts(image1, image2, window1, window2, rect1, rect2, mark1, mark2, wrong, darkness, lights, hint);
    }

    /// <summary>
    /// One picture: tagged and on its layer, with its window (a mask with its own hit area and
    /// frame with its rounded corners) and a container for the difference rectangles and found-marks, so that every
    /// rectangle lies two levels below its picture.
    /// </summary>
    static (PictureRenderer, Mask, SceneObject, SceneObject) Picture(GameEngine engine, int n, int pictureLayer, int rectangleLayer, Sprite ring, (Sprite Frame, Sprite Corner) frame)
    {
        var picture = engine.CreateObject(GameLayers.PictureTag(n));
        picture.Tag = GameLayers.PictureTag(n);
        picture.Layer = pictureLayer;
        var renderer = picture.AddComponent<PictureRenderer>();
        picture.AddComponent<BoxCollider>();

        var windowObj = engine.CreateObject(GameLayers.WindowTag(n), picture.Transform);
        windowObj.Tag = GameLayers.WindowTag(n);
        windowObj.Layer = GameLayers.Window;
        windowObj.Transform.LocalPosition = new Vector3(0f, 0f, WindowDepth);
        var window = windowObj.AddComponent<Mask>();
        windowObj.AddComponent<BoxCollider>();
        renderer.ClipMask = window;

        PictureFrame.Build(engine, windowObj.Transform, n, frame.Frame, frame.Corner);

        var container = engine.CreateObject("Differences" + n, picture.Transform);
        var rectangle = engine.CreateObject("Difference", container.Transform);
        rectangle.Layer = rectangleLayer;
        rectangle.AddComponent<DifferenceSquare>();
        rectangle.AddComponent<BoxCollider>();
        rectangle.SetActive(false);

        // The mark pulses as a whole; its first child, the ring, is what the finish animation colours.
        var mark = engine.CreateObject("Found", container.Transform);
        var markRenderer = engine.CreateObject("Ring", mark.Transform).AddComponent<PictureRenderer>();
        markRenderer.Sprite = ring;
        markRenderer.SortingOrder = 2;
        markRenderer.ClipMask = window;
        mark.SetActive(false);
        return (renderer, window, rectangle, mark);
    }

    /// <summary>World size of the lit spot around a hinted difference.</summary>
    const float LightSize = 1.7f;

    /// <summary>
    /// The darkening over both windows with one lit spot per picture: a soft hole and four
    /// dark strips around it reaching past any window, each clipped to its own window.
    /// </summary>
    static (SceneObject, Transform[]) Darkness(GameEngine engine, SceneObject art, Mask window1, Mask window2)
    {
        var layer = engine.CreateObject("HintDarkness");
        var hole = engine.CreateSprite(SceneArt.LightHole, art);
        var dark = engine.CreateSprite(SceneArt.WhitePixel, art);
        var lights = new[] { LightPoint(engine, layer, 1, window1, hole, dark), LightPoint(engine, layer, 2, window2, hole, dark) };
        layer.SetActive(false);
        return (layer, lights);
    }

    static Transform LightPoint(GameEngine engine, SceneObject layer, int n, Mask window, Sprite hole, Sprite dark)
    {
        const float Far = 40f;
        var point = engine.CreateObject("Light" + n, layer.Transform);
        Piece("Hole", Vector2.Zero, new Vector2(LightSize, LightSize), hole, Color.White);
        var reach = LightSize / 2f + Far / 2f;
        Piece("Left", new Vector2(-reach, 0f), new Vector2(Far, LightSize), dark, Darkening);
        Piece("Right", new Vector2(reach, 0f), new Vector2(Far, LightSize), dark, Darkening);
        Piece("Above", new Vector2(0f, reach), new Vector2(Far * 2f + LightSize, Far), dark, Darkening);
        Piece("Below", new Vector2(0f, -reach), new Vector2(Far * 2f + LightSize, Far), dark, Darkening);
        return point.Transform;

        void Piece(string name, Vector2 at, Vector2 size, Sprite sprite, Color tint)
        {
            var piece = engine.CreateObject(name, point.Transform);
            piece.Transform.LocalPosition = new Vector3(at, 0f);
            piece.Transform.LocalScale = new Vector3(size, 1f);
            var renderer = piece.AddComponent<PictureRenderer>();
            renderer.Sprite = sprite;
            renderer.Color = tint;
            renderer.SortingOrder = 4;
            renderer.ClipMask = window;
        }
    }
}
