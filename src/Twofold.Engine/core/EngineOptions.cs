using Twofold.Engine.Rendering;

namespace Twofold.Engine.Core;

/// <summary>What a host hands the engine at start.</summary>
public sealed class EngineOptions
{
    public required IWindowBackend Backend { get; init; }

    public IImageCodec? Codec { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Folder of the app resources; default "Resources" beside the program.</summary>
    public string? ResourcesFolder { get; init; }

    public bool LogToConsole { get; init; } = true;

    /// <summary>Also append log lines to "player.log" in the data folder.</summary>
    public bool WriteLogFile { get; init; } = true;

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>
    /// Runs work that may block (file reads, picture decodes) at once on the engine thread
    /// instead of on a worker, its result still arriving at the start of the next frame: for
    /// tests, so that what happens in game time never depends on how busy the machine is.
    /// </summary>
    public bool RunWorkInline { get; init; }

    /// <summary>
    /// A second after each scene load, hands back the memory the left scene held with a background
    /// collection, which the frame loop does not wait for: without it the large pixel and sound
    /// arrays of the scenes left pile up until the collector decides on a full collection. For the
    /// app; tests, many engines in one process, leave it off.
    /// </summary>
    public bool CollectAfterSceneLoads { get; init; }
}
