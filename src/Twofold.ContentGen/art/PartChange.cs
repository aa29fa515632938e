namespace Twofold.ContentGen.Art;

/// <summary>One part of a look drawn in another variant than its detail gives it.</summary>
public sealed record PartChange(int Part, int Variant);
