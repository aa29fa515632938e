using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// What a tap on the pictures means: four hit tests decide which picture it reached, then it
/// finds a difference (both found-marks, the state's find, the pulse and the found sound; the
/// last one completes the level), is a wrong tap (the state's miss, the pulse and a mark), or means
/// nothing. What else a find or a miss brings is the level state's listeners' to do.
/// </summary>
public sealed class HitResolution : Behaviour
{
    public required LevelState State { get; init; }
    public required LevelCompletion Completion { get; init; }

    /// <summary>Holds the found-marks of the level, in record order.</summary>
    public required LevelLoader Loader { get; init; }
    public PictureRenderer? Image1;
    public PictureRenderer? Image2;
    public SceneObject? WrongAnswerTemplate;
    public LayerMask IgnorePlaygroundLayer;
    public LayerMask IgnorePlaygroundLayer2;
    public LayerMask IgnoreExceptPlayground1;
    public LayerMask IgnoreExceptPlayground2;
    public required SoundManager Sound { get; init; }
    public required Vibrate Vibrate { get; init; }

    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    /// <summary>Resolves a tap at this world point.</summary>
    public void Resolve(Vector2 point)
    {
        var hits = Engine.Hits;
        var onPicture1 = hits.HitTestExcept(point, IgnoreExceptPlayground1);
        var onPicture2 = hits.HitTestExcept(point, IgnoreExceptPlayground2);
        var overPicture1 = hits.HitTestExcept(point, IgnorePlaygroundLayer);
        var overPicture2 = hits.HitTestExcept(point, IgnorePlaygroundLayer2);
        if (overPicture1 is { } reach1 && ReachesPicture(reach1, GameLayers.Window1Tag, GameLayers.Picture1Tag) && InWindow(Image1, point)) OnPicture(onPicture1, GameLayers.Picture1, GameLayers.Rectangle1);
        if (overPicture2 is { } reach2 && ReachesPicture(reach2, GameLayers.Window2Tag, GameLayers.Picture2Tag) && InWindow(Image2, point)) OnPicture(onPicture2, GameLayers.Picture2, GameLayers.Rectangle2);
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

    void OnPicture(Hit? hitImage, int pictureLayer, int rectangleLayer)
    {
        if (hitImage is not { } hit) return;
        State.NoteTap();
        var layer = hit.Collider.Object.Layer;
        if (layer == rectangleLayer) FindDifference(hit);
        else if (layer == pictureLayer && !State.IsFocused) WrongTap(hit.Point);
    }

    // The countdown charges the time and plays the sound, the reports tell of it; this is the tap's own pulse and mark.
    void WrongTap(Vector2 point)
    {
        State.Miss(point);
        if (HapticOn) Vibrate.TapNopeVibrate();
        PlaceWrongMark(point);
    }

    void PlaceWrongMark(Vector2 point)
    {
        if (WrongAnswerTemplate == null) return;
        var mark = Engine.Copy(WrongAnswerTemplate);
        mark.Transform.Position = new Vector3(point, 0);
        mark.Transform.LocalRotation = WrongAnswerTemplate.Transform.Rotation;
        mark.SetActive(true);
    }

    void FindDifference(Hit hit)
    {
        // A rectangle the level has no flag for (a stale or foreign object), one found already, or
        // one other than the difference play is held to, is ignored.
        if (hit.Collider.Object.GetComponent<DifferenceSquare>() is not { } square || !State.CanFind(square.ArrayNum)) return;
        var n = square.ArrayNum;
        ShowFoundMark(Loader.CircleList, n);
        ShowFoundMark(Loader.CircleList2, n);
        State.Find(n, hit.Point);
        if (HapticOn) Vibrate.TapPopVibrate(40);
        if (SoundOn) Sound.PlaySfx(State.FoundCount);
        if (State.AllFound) Completion.Complete();
    }

    static void ShowFoundMark(List<SceneObject> marks, int n)
    {
        if (n < marks.Count) marks[n].SetActive(true);
    }
}
