namespace Twofold.Engine.Device;

public enum VibrationKind
{
    /// <summary>A short sharp pulse.</summary>
    Pop,

    /// <summary>A lighter pulse than a pop.</summary>
    Peek,

    /// <summary>Alternating off and on durations.</summary>
    Pattern,

    /// <summary>The device's own default vibration.</summary>
    Default,

    /// <summary>Stops whatever vibration is running.</summary>
    Cancel,
}
