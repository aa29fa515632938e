namespace Twofold.Game.Context;

/// <summary>A behaviour that works with the run's long-lived objects, through the context its scene builder hands it.</summary>
public interface IRunPart
{
    /// <summary>The run; null for a behaviour made outside a scene build (in a test of a few objects).</summary>
    RunContext? Run { get; set; }
}
