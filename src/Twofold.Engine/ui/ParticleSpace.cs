namespace Twofold.Engine.Ui;

/// <summary>Where a particle emitter lives and what its units are.</summary>
public enum ParticleSpace
{
    /// <summary>In a widget tree: emits from its rect's pivot; speeds and sizes in reference pixels, drawn with the widgets.</summary>
    Screen,

    /// <summary>In the world: emits from its object's position; speeds and sizes in world units, drawn with the world.</summary>
    World,
}
