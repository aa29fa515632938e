namespace Twofold.Engine.Desktop;

/// <summary>
/// One mouse button as the game sees it, frame by frame: the window library's state, except
/// that a press it no longer shows (pressed and released between two frames) is reported down
/// for one frame and up the next, so the game sees the click. A slow click is passed through as it is.
/// </summary>
struct ButtonFrames
{
    bool reportedDown;

    /// <summary>This frame's state from the library's <paramref name="down"/> and whether a press came since the last frame.</summary>
    public bool Next(bool down, bool pressedSinceLastFrame)
    {
        // While the last frame was down, a new press the library missed cannot be shown without
        // an up frame first; it is dropped, as it always was.
        reportedDown = down || (pressedSinceLastFrame && !reportedDown);
        return reportedDown;
    }
}
