namespace Twofold.ContentGen.Output;

/// <summary>
/// What a content run did: pairs drawn and kept, sounds synthesised, other files whose bytes
/// changed on disk, and how long it took.
/// </summary>
public sealed record ContentReport(int PairsGenerated, int PairsReused, int SoundsMade, int FilesWritten, TimeSpan Elapsed)
{
    public override string ToString() =>
        $"{PairsGenerated} pairs drawn, {PairsReused} up to date, {SoundsMade} sounds made, {FilesWritten} other files written in {Elapsed.TotalSeconds:0.0} s";
}
