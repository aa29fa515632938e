using Twofold.Engine.Rendering;

namespace Twofold.Engine.Core;

// Drawing a frame: only when something was marked, and then only where the drawing differs.
public sealed partial class GameEngine
{
    FrameRecorder? recording;
    FrameRecorder? kept;
    readonly ChangedParts changedParts = new();
    int keptWidth = -1;
    int keptHeight = -1;

    /// <summary>
    /// Records the frame when something was marked, compares it with the kept frame and has the
    /// window draw it over the kept one in the parts where they differ. A frame marked but drawn
    /// the same (a change under something opaque, a value set and set back) is kept too.
    /// </summary>
    void Draw()
    {
        int width = Window.Width, height = Window.Height;
        var resized = width != keptWidth || height != keptHeight;
        if (resized) Changes.Mark();
        var marked = Changes.Pending;
        if (!marked && !CheckStillFrames)
        {
            Changes.Kept();
            return;
        }
        if (marked) Changes.Drawing();
        recording ??= new FrameRecorder(Window);
        kept ??= new FrameRecorder(Window);
        Record(recording, width, height);
        if (!marked)
        {
            Changes.Kept();
            Changes.CheckStill(recording.FirstDifference(kept));
            return;
        }
        var whole = resized || Changes.WholeAsked;
        Changes.WholeAsked = false;
        if (whole)
        {
            changedParts.Clear();
            changedParts.Add(new ScreenRect(0, 0, width, height));
        }
        else if (!recording.ChangedSince(kept, changedParts))
        {
            Changes.Kept();
            return;
        }
        Changes.Drawn();
        keptWidth = width;
        keptHeight = height;
        Window.DrawFrame(recording.Calls, changedParts.Parts);
        (recording, kept) = (kept, recording);
    }

    void Record(FrameRecorder into, int width, int height)
    {
        into.Begin(width, height);
        var camera = MainCamera;
        into.Clear(camera?.Background ?? Color.Black);
        if (camera != null) WorldDrawing.Draw(Registry.Drawables, into, camera);
        Ui.Draw(into);
    }
}
