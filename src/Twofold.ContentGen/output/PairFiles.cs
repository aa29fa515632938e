namespace Twofold.ContentGen.Output;

/// <summary>Which files a pair gets in an output folder.</summary>
public enum PairFiles
{
    /// <summary>Only its level record (the pictures live elsewhere).</summary>
    RecordOnly,
    Pictures,
    PicturesAndThumbnail,
}
