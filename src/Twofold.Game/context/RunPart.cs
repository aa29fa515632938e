using Twofold.Engine.Core;

namespace Twofold.Game.Context;

/// <summary>A behaviour of a scene that works with the run: the scene builder hands it the run's context.</summary>
public abstract class RunPart : Behaviour, IRunPart
{
    /// <summary>The run, handed in when the scene is built; null for a behaviour made outside a scene build.</summary>
    public RunContext? Run { get; set; }
}
