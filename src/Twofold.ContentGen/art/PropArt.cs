namespace Twofold.ContentGen.Art;

/// <summary>
/// The drawing of one kind of object in its own local frame: one unit is the object's size,
/// the origin is its anchor (the foot of things that stand, the centre of things that float).
/// </summary>
public abstract class PropArt
{
    /// <summary>True when a mirrored copy reads as a different picture.</summary>
    public virtual bool Asymmetric => false;

    /// <summary>False for objects whose colour carries no meaning (grey stones, white clouds).</summary>
    public virtual bool Recolourable => true;

    /// <summary>True for things that hang in the air or water; they may move in any direction.</summary>
    public virtual bool Floats => false;

    /// <summary>Local height of the top that other things stand on (a plate, a shelf), or null when nothing can.</summary>
    public virtual float? StandTop => null;

    /// <summary>True when what stands on it stands on a shelf (a shelf board), not on a table top.</summary>
    public virtual bool StandsAsShelf => false;

    /// <summary>The parts that come in variants (see <see cref="PropLook.Variant"/>), by index.</summary>
    public virtual IReadOnlyList<ArtPart> Parts => [];

    public abstract void Draw(ArtContext a, PropLook look);
}
