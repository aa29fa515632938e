namespace Twofold.Engine.Desktop;

/// <summary>
/// One mouse button as the game sees it, frame by frame, rebuilt from the presses and releases
/// the X server reported, in order: each one shows for at least one frame however close they
/// came, so no click is lost.
/// </summary>
/// <remarks>
/// The window library keeps only each button's current state, read from a connection of its own,
/// so a press and its release between two of its polls leave no trace there, and the events it
/// has read may lag behind the ones read here. A press is shown once the library has caught up
/// with it (it shows the button down) or, failing that, one frame after it was read: by then the
/// library has polled past it, so the pointer's position and whether it is over the window are
/// those of the press, not of the last place the library knew. A press the library shows with no
/// raw event of its own (none came, or no XInput2) is passed through as the library shows it.
/// </remarks>
sealed class ButtonFrames
{
    /// <summary>
    /// How long the library may take to show a press already shown from the raw events (a window
    /// manager handing on the click that focused the window, late) before it counts as a new one.
    /// </summary>
    const int CatchUpFrames = 30;

    readonly Queue<(bool Down, long ReadInFrame)> waiting = new();
    long frame;
    bool shown;
    bool shownFromLibrary;
    bool libraryWasDown;
    bool libraryPressIsOurs;
    long? rawPressAheadSince;

    /// <summary>The X server reported the button going down (<paramref name="down"/>) or up since the last frame.</summary>
    public void Reported(bool down) => waiting.Enqueue((down, frame));

    /// <summary>
    /// This frame's state, from the library's <paramref name="libraryDown"/> and whether a press
    /// happened over the window (<paramref name="pointerOnWindow"/>, asked only for a press the
    /// library did not see itself).
    /// </summary>
    public bool Next(bool libraryDown, Func<bool> pointerOnWindow)
    {
        if (libraryDown && !libraryWasDown)
        {
            libraryPressIsOurs = frame - rawPressAheadSince <= CatchUpFrames;
            rawPressAheadSince = null;
        }
        libraryWasDown = libraryDown;

        var changed = ReplayOne(libraryDown, pointerOnWindow);
        if (!changed && waiting.Count == 0) FollowLibrary(libraryDown);
        frame++;
        return shown;
    }

    // Shows the next reported change that the library has caught up with, or that has waited a frame.
    bool ReplayOne(bool libraryDown, Func<bool> pointerOnWindow)
    {
        while (waiting.TryPeek(out var next) && (next.ReadInFrame < frame || next.Down == libraryDown))
        {
            waiting.Dequeue();
            if (next.Down == shown) continue;
            // A press on another window is not ours; its release then finds the button up and goes too.
            if (next.Down && !libraryDown && !pointerOnWindow()) continue;
            if (next.Down && !libraryDown) rawPressAheadSince = frame;
            shown = next.Down;
            shownFromLibrary = false;
            return true;
        }
        return false;
    }

    // A press only the library saw is passed through, and so is its end; the library's late
    // showing of a press already shown, or its up state before a shown press's release came, is not.
    void FollowLibrary(bool libraryDown)
    {
        if (libraryDown && !shown && !libraryPressIsOurs)
        {
            shown = true;
            shownFromLibrary = true;
        }
        else if (!libraryDown && shown && shownFromLibrary)
        {
            shown = false;
            shownFromLibrary = false;
        }
    }
}
