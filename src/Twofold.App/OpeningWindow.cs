using Twofold.Engine.Audio;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.App;

/// <summary>
/// The window while it opens on its own thread (<see cref="WindowOpening"/>): the engine, the
/// game's services and the first scene are made with it meanwhile. Building a scene draws
/// nothing (a sprite's texture is made when it is first drawn), so before <see cref="Finish"/>
/// makes it the real window only its size and its sound can be asked for; anything else is a
/// mistake in the start's order and throws.
/// </summary>
public sealed class OpeningWindow(WindowOpening opening, RaylibBackendOptions options) : ForwardingWindow
{
    RaylibBackend? opened;

    /// <summary>The real window, once <see cref="Finish"/> has been called.</summary>
    public RaylibBackend Opened => opened ?? throw new InvalidOperationException("the window was used before it had opened");

    /// <summary>Waits for the window and takes it over on this thread; throws what <see cref="RaylibBackend.Open"/> throws.</summary>
    public void Finish() => opened ??= opening.Finish();

    protected override IWindowBackend Inner => Opened;

    public override int Width => opened?.Width ?? options.Width;

    public override int Height => opened?.Height ?? options.Height;

    /// <summary>The sound device opens beside the window and is there first.</summary>
    public override IAudioBackend Audio => opened?.Audio ?? opening.Audio;

    /// <summary>Closes the window, also one still opening (it is taken over first, so that it closes from the drawing thread).</summary>
    public override void Dispose()
    {
        try
        {
            Finish();
            opened!.Dispose();
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            // It never opened: there is nothing to close.
        }
        base.Dispose();
    }
}
