using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Gameplay;

// Where the two percentage labels stand: beside their windows' frames, over nothing that can be
// tapped. A label with no such place stays hidden (both read the same); when neither has one,
// the first stands inside its window's bottom-right corner, where the pictures leave no room.
public sealed partial class ZoomInZoomOut
{
    /// <summary>Widgets the labels must not cover (bars, buttons, the progress row); the windows' frames are always kept clear.</summary>
    public List<UiRect> LabelsKeepClear = new();

    bool label1Placed = true;
    bool label2Placed = true;

    void PlaceLabels()
    {
        if (Cam == null || Mask1 == null || Mask2 == null) return;
        var frame1 = FrameOnScreen(Mask1);
        var frame2 = FrameOnScreen(Mask2);
        var clear = LabelsKeepClear.Where(r => r != null).Select(r => r.WindowRect).ToList();
        label1Placed = PlaceBeside(ZoomLabel1, frame1, clear.Append(frame2));
        label2Placed = PlaceBeside(ZoomLabel2, frame2, clear.Append(frame1));
        if (!label1Placed && !label2Placed) label1Placed = PlaceInCorner(ZoomLabel1, Mask1);
    }

    // The window with its frame, on screen.
    ScreenRect FrameOnScreen(Mask window)
    {
        var (min, max) = window.WorldRect;
        var border = new Vector2((max.X - min.X) * Layout.FrameShare);
        return Cam!.WorldRectToScreen(min - border, max + border);
    }

    bool PlaceBeside(FadeGroup? label, ScreenRect frame, IEnumerable<ScreenRect> keepClear)
    {
        var rect = label?.Object.GetComponent<UiRect>();
        if (rect == null) return false;
        var now = rect.WindowRect;
        var spot = ZoomLabelSpot.Find(new Vector2(now.Width, now.Height), frame, new Vector2(Engine.Window.Width, Engine.Window.Height), keepClear);
        if (spot is not { } found) return false;
        MoveLabel(label!, rect, new Vector2(found.X + found.Width / 2f, found.Y + found.Height / 2f));
        return true;
    }

    bool PlaceInCorner(FadeGroup? label, Mask window)
    {
        var rect = label?.Object.GetComponent<UiRect>();
        if (rect == null) return false;
        var (min, max) = window.WorldRect;
        MoveLabel(label!, rect, Cam!.WorldToScreen(new Vector3(max.X - 0.5f, min.Y + 0.5f, 0)));
        return true;
    }

    static void MoveLabel(FadeGroup label, UiRect rect, Vector2 centre)
    {
        var now = rect.WindowRect;
        var delta = rect.ScreenDeltaToAnchored(centre - new Vector2(now.X + now.Width / 2f, now.Y + now.Height / 2f));
        label.Transform.LocalPosition += new Vector3(delta, 0);
    }
}
