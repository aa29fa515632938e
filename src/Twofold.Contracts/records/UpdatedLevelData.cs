namespace Twofold.Contracts;

/// <summary>A level record of the newer authoring format, with the author's difficulty.</summary>
public sealed class UpdatedLevelData
{
    public int id;
    public List<Difference> differences = new();
    public float difficulty;
}
