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
/// those of the press, not of the last place the library knew. Without raw events (no XInput2,
/// a press with none of its own) the library's state is passed through as it is.
/// </remarks>
sealed class ButtonFrames
{
    readonly Queue<(bool Down, long ReadInFrame)> waiting = new();
    long frame;
    bool shown;

    /// <summary>The X server reported the button going down (<paramref name="down"/>) or up since the last frame.</summary>
    public void Reported(bool down) => waiting.Enqueue((down, frame));

    /// <summary>
    /// This frame's state, from the library's <paramref name="libraryDown"/> and whether a press
    /// happened over the window (<paramref name="pointerOnWindow"/>, asked only for a press the
    /// library did not see itself).
    /// </summary>
    public bool Next(bool libraryDown, Func<bool> pointerOnWindow)
    {
        var changed = false;
        while (waiting.TryPeek(out var next) && (next.ReadInFrame < frame || next.Down == libraryDown))
        {
            waiting.Dequeue();
            if (next.Down == shown) continue;
            // A press on another window is not ours; its release then finds the button up and goes too.
            if (next.Down && !libraryDown && !pointerOnWindow()) continue;
            shown = next.Down;
            changed = true;
            break;
        }
        frame++;
        if (!changed && waiting.Count == 0) shown = libraryDown;
        return shown;
    }
}
