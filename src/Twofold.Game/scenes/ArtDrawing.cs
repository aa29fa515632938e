namespace Twofold.Game.Scenes;

/// <summary>
/// Draws the game's own artwork on worker threads, each piece as its own work item so that the
/// pieces are drawn side by side, from the moment the program starts: the window opens and the
/// services start on the main thread meanwhile, and the scenes find the pieces drawn. A scene
/// that needs a piece not drawn yet simply waits for that one (or draws it itself).
/// </summary>
public static class ArtDrawing
{
    static int started;

    /// <summary>Starts drawing every piece, once per process; the splash's first.</summary>
    public static void StartSoon()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        // Handing out the pieces (and the thread pool's own start) would cost the caller, the
        // start's main thread, some milliseconds: a short-lived thread of its own does it.
        new Thread(QueueEveryPiece) { Name = "Art queueing", IsBackground = true }.Start();
    }

    static void QueueEveryPiece()
    {
        foreach (var piece in GameIconArt.Pieces.Concat(DailyArt.Pieces).Concat(SceneArt.Pieces).Concat(ShellArt.Pieces).Concat(TutorialArt.Pieces))
            ThreadPool.UnsafeQueueUserWorkItem(static p => _ = p.Value, piece, preferLocal: false);
    }
}
