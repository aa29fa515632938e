using Raylib_cs;

namespace Twofold.Engine.Desktop;

// Presenting the kept frame: where it changed, whole now and then while it does not.
public sealed partial class RaylibBackend
{
    /// <summary>
    /// Seconds a window goes without presenting its whole frame: a window uncovered on a desktop
    /// that keeps no copy of it shows what covered it until then. Resizes and focus changes redraw at once.
    /// </summary>
    const double RepresentAfter = 0.25;

    double presentedAt = double.NegativeInfinity;
    GlxSubBufferCopy? subBufferCopy;
    bool subBufferCopyLooked;

    /// <summary>Frames put on screen only where they changed, without presenting the whole window.</summary>
    public long PartialPresents { get; private set; }

    public void EndFrame()
    {
        var drew = drawingKeptFrame;
        if (drew)
        {
            EndScissor();
            Raylib.EndTextureMode();
            drawingKeptFrame = false;
            hasKeptFrame = true;
        }
        var due = Raylib.GetTime() - presentedAt >= RepresentAfter;
        if (!due && (!drew || PresentParts()))
        {
            // The window still shows the kept frame where it did not change; presenting all of it
            // again costs a copy of every pixel, which a software renderer pays for in full.
            Raylib.PollInputEvents();
            return;
        }
        presentedAt = Raylib.GetTime();
        Raylib.BeginDrawing();
        if (hasKeptFrame) PresentKeptFrame();
        else Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
    }

    /// <summary>Copies only the parts drawn this frame to the screen; false where the window can only swap whole frames.</summary>
    bool PresentParts()
    {
        if (!subBufferCopyLooked)
        {
            subBufferCopyLooked = true;
            subBufferCopy = GlxSubBufferCopy.ForCurrentContext();
        }
        if (subBufferCopy == null || drawnParts.Count == 0) return false;
        Raylib.BeginDrawing();
        foreach (var part in drawnParts)
        {
            Scissor(part);
            PresentKeptFrame();
        }
        EndScissor();
        var height = Raylib.GetScreenHeight();
        foreach (var part in drawnParts)
        {
            var (left, top, width, tall) = WholePixels(part);
            subBufferCopy.Copy(left, top, width, tall, height);
        }
        PartialPresents++;
        return true;
    }

    void PresentKeptFrame()
    {
        var texture = keptFrame.Texture;
        // A plain copy: blending it would mix in whatever the back buffer held. Render textures
        // are stored bottom row first, hence the flipped source.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), System.Numerics.Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
