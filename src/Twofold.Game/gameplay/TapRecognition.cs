using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Turns the pointer into taps on the pictures: a press and a release less than 50 pixels
/// apart, not on a widget nor closing a popup, on a ready level that is not over, locked or held
/// by the countdown, is a tap, which the hit resolution takes from there.
/// </summary>
/// <remarks>
/// The zoom is made before this object and runs earlier in each frame: its verdict on a release
/// (a pinch's release is no tap) replaces whatever this thought of the press.
/// </remarks>
public sealed class TapRecognition : Behaviour
{
    /// <summary>A release this far (window pixels) or farther from its press is a drag, not a tap.</summary>
    const float TapSlop = 50f;

    public required LevelState State { get; init; }
    public required HitResolution Resolution { get; init; }
    public required ZoomInZoomOut Zoom { get; init; }
    public required Timer Timer { get; init; }

    Camera? cam;

    // A press is waiting for its release; the zoom's verdict on a release can take it back.
    bool pressWaiting;
    Vector2 pressedAt;

    protected override void OnFirstFrame() => cam = Engine.MainCamera;

    protected override void OnFrame()
    {
        if (Zoom.TapVerdict is bool verdict) pressWaiting = verdict;
        if (!State.ControlsLocked) Recognise();
    }

    void Recognise()
    {
        if (Input.PointerPressed)
        {
            pressedAt = Input.PointerPosition;
            pressWaiting = true;
        }
        if (!Input.PointerReleased) return;
        // The release that closed a popup is not a tap on the pictures, whatever it was over;
        // the flag goes with it, even when the popup's own button took the press.
        if (ClosePopup.ShouldDontTouch)
        {
            ClosePopup.ShouldDontTouch = false;
            pressWaiting = false;
            return;
        }
        // A press that a widget took (a button, a panel over the pictures) is not a tap on them.
        if (Engine.Ui.PressOnWidget)
        {
            pressWaiting = false;
            return;
        }
        var release = Input.PointerPosition;
        if (!pressWaiting || !State.IsReady || State.IsOver || Timer.TimeFrozen) return;
        if (Vector2.Distance(release, pressedAt) >= TapSlop) return;
        pressWaiting = false;
        if (cam == null) return;
        var world = cam.ScreenToWorld(release);
        Resolution.Resolve(new Vector2(world.X, world.Y));
    }
}
