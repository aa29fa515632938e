namespace Twofold.Contracts;

/// <summary>The level record of one picture pair.</summary>
public sealed class Save
{
    /// <summary>Picture id.</summary>
    public int id;

    /// <summary>Index i is difference i on both pictures and in the found-flags.</summary>
    public List<Difference> differences = new();

    /// <summary>Seconds on the level's countdown.</summary>
    public float timeLimit;
}
