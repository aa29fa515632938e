using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

// After a time-out, the differences the player missed, shown before a retry or leaving: an
// outline template beside each picture's rectangles, and a caption that also keeps the
// controls under it from being pressed meanwhile.
public static partial class GameScene
{
    public const string MissedCaption = "Here is what you missed";

    /// <summary>Drawn over the found rings and under a hint's darkening.</summary>
    const int MissedSortingOrder = 3;

    static MissedDifferences MissedOnTimeOut(GameEngine engine, LevelState level, PictureParts pictures, SceneObject art)
    {
        var outline = engine.CreateSprite(SceneArt.MissedOutline, art);
        var canvas = UiBuild.Canvas(engine, "MissedDifferences", 12);
        var screen = UiBuild.Stretched(engine, "MissedScreen", canvas);
        // Clear, but it takes the pointer: nothing under it can be pressed while the differences show.
        UiBuild.Panel(screen, Color.White.WithAlpha(0f), 0f);
        var pill = UiBuild.Placed(engine, "Caption", screen, new Vector2(0.5f, 0f), new Vector2(700f, 128f), new Vector2(0f, 36f));
        UiBuild.Panel(pill, Palette.Ink, 64f);
        UiBuild.ChildLabel(engine, pill, "Label", MissedCaption, 50f, Color.White);
        screen.SetActive(false);
        return canvas.AddComponent(new MissedDifferences
        {
            State = level,
            MissedObj = MissedOutline(pictures.Rectangle1, pictures.Window1, outline),
            MissedObj2 = MissedOutline(pictures.Rectangle2, pictures.Window2, outline),
            Screen = screen,
        });
    }

    /// <summary>A hidden outline beside the rectangle template, so that its copies lie on the same picture.</summary>
    static SceneObject MissedOutline(SceneObject rectangle, Mask window, Sprite outline)
    {
        var obj = rectangle.Engine.CreateObject("Missed", rectangle.Transform.Parent);
        obj.AddComponent(new MissedMark
        {
            Outline = outline,
            OutlineInset = GameSprites.OutlineInset,
            OutlineCorner = GameSprites.OutlineCorner,
            ClipMask = window,
            SortingOrder = MissedSortingOrder,
        });
        obj.SetActive(false);
        return obj;
    }

    static void HandInMissed(MissedDifferences missed, LevelLoader loader, Timer timer, ZoomInZoomOut zoom, HintManager hints, HudParts hud)
    {
        missed.Hidden = [hud.HintButton.Object];
        missed.Loader = loader;
        missed.Timer = timer;
        missed.Zoom = zoom;
        missed.Hints = hints;
    }
}
