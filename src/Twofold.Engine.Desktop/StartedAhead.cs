namespace Twofold.Engine.Desktop;

/// <summary>What <see cref="WindowOpening"/> started beside the window, for the backend to take over: the sound device and the glyph sheets being drawn.</summary>
internal sealed record StartedAhead(RaylibAudio Audio, Task<RaylibBackend.FontSheets> FontSheets);
