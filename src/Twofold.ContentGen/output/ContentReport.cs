namespace Twofold.ContentGen.Output;

/// <summary>What a content run did: pairs drawn, pairs kept, other files rewritten, and how long it took.</summary>
public sealed record ContentReport(int PairsGenerated, int PairsReused, int FilesWritten, TimeSpan Elapsed)
{
    public override string ToString() =>
        $"{PairsGenerated} pairs drawn, {PairsReused} up to date, {FilesWritten} other files written in {Elapsed.TotalSeconds:0.0} s";
}
