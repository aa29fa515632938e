namespace Twofold.Engine.Physics;

/// <summary>A set of layer numbers (0–31) as 32 bits.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params int[] layers)
    {
        uint bits = 0;
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    /// <summary>Every layer not in this set.</summary>
    public LayerMask Inverse => new(~Bits);

    // The generated text would print Inverse, whose Inverse prints again, until the stack overflows.
    public override string ToString() => $"LayerMask({Bits:X8})";
}
