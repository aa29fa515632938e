using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// Tap recognition, the four hit tests of a tap, and what a tap on a picture means.
public sealed partial class GameManager
{
    /// <summary>A release this far (window pixels) or farther from its press is a drag, not a tap.</summary>
    const float TapSlop = 50f;

    public SceneObject? wrongAnswerTemplate;
    public LayerMask ignorePlaygroundLayer;
    public LayerMask ignorePlaygroundLayer2;
    public LayerMask ignoreExceptPlayground1;
    public LayerMask ignoreExceptPlayground2;

    /// <summary>A press is waiting for its release; the zoom's verdict on a release can take it back.</summary>
    public bool isclickable;
    public Vector3 firstPosPosition;

    // The zoom runs earlier in each frame and judges the release (a pinch's release is no tap);
    // its verdict replaces whatever this controller thought of the press.
    void TakeZoomVerdict()
    {
        if (zoom?.tapVerdict is bool verdict) isclickable = verdict;
    }

    /// <summary>Turns this frame's pointer into a tap on the pictures, if it is one.</summary>
    public void controlHandler()
    {
        if (Input.PointerPressed)
        {
            firstPosPosition = new Vector3(Input.PointerPosition, 0);
            isclickable = true;
        }
        if (!Input.PointerReleased) return;
        // The release that closed a popup is not a tap on the pictures, whatever it was over;
        // the flag goes with it, even when the popup's own button took the press.
        if (ClosePopup.shouldDontTouch)
        {
            ClosePopup.shouldDontTouch = false;
            isclickable = false;
            return;
        }
        // A press that a widget took (a button, a panel over the pictures) is not a tap on them.
        if (Engine.Ui.PressOnWidget)
        {
            isclickable = false;
            return;
        }
        var release = Input.PointerPosition;
        if (!isclickable || !State.IsReady || State.IsOver || (timer?.TimeFrozen ?? false)) return;
        if (Vector2.Distance(release, new Vector2(firstPosPosition.X, firstPosPosition.Y)) >= TapSlop) return;
        isclickable = false;
        if (cam == null) return;
        var world = cam.ScreenToWorld(release);
        HitPictures(new Vector2(world.X, world.Y));
    }

    void HitPictures(Vector2 point)
    {
        var hits = Engine.Hits;
        var onPicture1 = hits.HitTestExcept(point, ignoreExceptPlayground1);
        var onPicture2 = hits.HitTestExcept(point, ignoreExceptPlayground2);
        var overPicture1 = hits.HitTestExcept(point, ignorePlaygroundLayer);
        var overPicture2 = hits.HitTestExcept(point, ignorePlaygroundLayer2);
        if (overPicture1 is { } reach1 && ReachesPicture(reach1, GameLayers.Window1Tag, GameLayers.Picture1Tag) && InWindow(image1, point)) hitChecker(onPicture1, overPicture1, GameLayers.Picture1, GameLayers.Rectangle1);
        if (overPicture2 is { } reach2 && ReachesPicture(reach2, GameLayers.Window2Tag, GameLayers.Picture2Tag) && InWindow(image2, point)) hitChecker(onPicture2, overPicture2, GameLayers.Picture2, GameLayers.Rectangle2);
    }

    // A zoomed picture reaches past its window, where it is not drawn: its rectangles there must
    // not answer a tap meant for the other window.
    static bool InWindow(PictureRenderer? picture, Vector2 point)
    {
        if (picture?.ClipMask is not { } window) return true;
        var (min, max) = window.WorldRect;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y;
    }

    // The tap reached the picture's window, or one of its rectangles (two levels below the picture).
    static bool ReachesPicture(Hit hit, string maskTag, string pictureTag)
    {
        var obj = hit.Collider.Object;
        return obj.Tag == maskTag || obj.Transform.Parent?.Parent?.Object.Tag == pictureTag;
    }

    /// <summary>Decides whether a tap on one picture found a difference, was wrong, or means nothing.</summary>
    public void hitChecker(Hit? hitImage, Hit? hitMask, int playgroundLayerNum, int rectangleLayerNum)
    {
        if (hitImage is not { } hit || hitMask == null) return;
        State.NoteTap();
        var layer = hit.Collider.Object.Layer;
        if (layer == rectangleLayerNum) differenceClicker(hit);
        else if (layer == playgroundLayerNum && !State.IsFocused) WrongTap(hit.Point);
    }

    // The countdown charges the time and plays the sound, the reports tell of it; this is the tap's own mark and pulse.
    void WrongTap(Vector2 point)
    {
        State.Miss(point);
        if (HapticOn) vibrate?.TapNopeVibrate();
        PlaceWrongMark(point);
    }

    void PlaceWrongMark(Vector2 point)
    {
        if (wrongAnswerTemplate == null) return;
        var mark = Engine.Copy(wrongAnswerTemplate);
        mark.Transform.Position = new Vector3(point, 0);
        mark.Transform.LocalRotation = wrongAnswerTemplate.Transform.Rotation;
        mark.SetActive(true);
    }

    /// <summary>Marks the tapped difference found on both pictures; the last one completes the level.</summary>
    public void differenceClicker(Hit hit)
    {
        // A rectangle the level has no flag for (a stale or foreign object), one found already, or
        // one other than the difference play is held to, is ignored.
        if (hit.Collider.Object.GetComponent<DifferenceSquare>() is not { } square || !State.CanFind(square.arrayNum)) return;
        var n = square.arrayNum;
        ShowFoundMark(loader?.circleList, n);
        ShowFoundMark(loader?.circleList2, n);
        State.Find(n, hit.Point);
        if (HapticOn) vibrate?.TapPopVibrate(40);
        if (SoundOn) sound?.PlaySfx(State.FoundCount);
        if (State.AllFound) CompleteLevel();
    }

    static void ShowFoundMark(List<SceneObject>? marks, int n)
    {
        if (marks != null && n < marks.Count) marks[n].SetActive(true);
    }
}
