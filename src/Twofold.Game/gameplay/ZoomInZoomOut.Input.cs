using System.Numerics;
using Twofold.Engine.Input;

namespace Twofold.Game.Gameplay;

// Fingers, pointer and keys: two fingers pinch, one finger (or the mouse) drags, the wheel and a
// touchpad's pinch zoom about the cursor, the right or middle button drags, and the keys I and O zoom in and
// out as a pinch would.
public sealed partial class ZoomInZoomOut
{
    /// <summary>How fast the I and O keys spread or close a virtual pinch, in pixels per second.</summary>
    const float KeyZoomPixelsPerSecond = 150f;

    /// <summary>Scaling waits this long after the input handling starts, so the scene can settle.</summary>
    const float ScalingDelaySeconds = 1f;

    bool keyZoomActive;
    Vector3 dragOffset;
    float keyZoomDistance;

    void HandleInput()
    {
        if (!Hints.IsClickable)
        {
            TapVerdict = true;
            return;
        }
        if (Image1 == null || Image2 == null || Cam == null) return;

        if (Input.TouchCount == 2) TwoFingers(Input.GetTouch(0), Input.GetTouch(1));
        else
        {
            IsSecondTouchDown = false;
            Iszoomed = false;
        }
        if (Input.TouchCount == 0) TouchZoomIn = false;

        var pointer = World(Input.PointerPosition);
        if (Input.PointerPressed)
        {
            Offset = Image1.Transform.Position - pointer;
            Iszoomed = false;
        }
        // The window test comes last: it walks every collider of the scene.
        if (Input.PointerHeld && !TouchZoomIn && !Engine.Ui.PressOnWidget && OverWindow(pointer)) MovePicture1(new Vector3(pointer.X + Offset.X, pointer.Y + Offset.Y, 0));
        if (Input.PointerReleased) TapVerdict = !Iszoomed;
        if (Input.TouchCount == 0) Mouse(pointer);

        KeyZoom();
        ZoomTime += Time.Delta;
        if (ZoomTime >= ScalingDelaySeconds) ZoomHandler();
    }

    void TwoFingers(Touch first, Touch second)
    {
        var fingerDistance = Vector2.Distance(first.Position, second.Position);
        if (!IsSecondTouchDown)
        {
            StartoffsetSecondTouch = Image1!.Transform.Position - World(second.Position);
            TouchPosDiffPrev = fingerDistance;
            ImageFirstTouchSize = Image1.Transform.LocalScale;
        }
        IsSecondTouchDown = true;
        TouchPosDiffCurr = fingerDistance;
        var position = Image1!.Transform.Position;
        MovePicture1(position with { X = World(second.Position).X + StartoffsetSecondTouch.X });
        ZoomX = (TouchPosDiffCurr - TouchPosDiffPrev) / 100f;
        Iszoomed = ZoomX != 0f;
        TouchZoomIn = true;
    }

    // The keys act as a pinch that begins when one is pressed and spreads (I) or closes (O)
    // while it is held; without fingers on the screen only.
    void KeyZoom()
    {
        var zoomIn = Input.KeyHeld(Key.I);
        var zoomOut = Input.KeyHeld(Key.O);
        if (Input.TouchCount != 0 || zoomIn == zoomOut)
        {
            keyZoomActive = false;
            return;
        }
        if (!keyZoomActive)
        {
            keyZoomActive = true;
            keyZoomDistance = 0f;
            ImageFirstTouchSize = Image1!.Transform.LocalScale;
        }
        keyZoomDistance += (zoomIn ? 1f : -1f) * KeyZoomPixelsPerSecond * Time.UnscaledDelta;
        ZoomX = keyZoomDistance / 100f;
    }

    // A drag with the right or middle button is never a tap, so it may start anywhere over a window,
    // on a difference too; a wheel notch is a zoom step about the point under the cursor, and a
    // touchpad's pinch zooms about it by as much as the fingers spread or closed.
    void Mouse(Vector3 pointer)
    {
        if (Input.DragPressed) dragOffset = Image1!.Transform.Position - pointer;
        else if (Input.DragHeld && OverWindow(pointer)) MovePicture1(new Vector3(pointer.X + dragOffset.X, pointer.Y + dragOffset.Y, 0));
        if (Input.Wheel != 0f) ZoomAbout(MathF.Pow(StepFactor, Input.Wheel), Input.PointerPosition);
        if (Input.Pinch != 1f) ZoomAbout(Input.Pinch, Input.PointerPosition);
    }

    Vector3 World(Vector2 screen) => Cam!.ScreenToWorld(screen);

    bool OverWindow(Vector3 world) => Engine.Hits.HitTest(new Vector2(world.X, world.Y), MaskLayer) != null;
}
