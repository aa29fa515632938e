/*
 * Checks the level records on their numbers alone, without opening a picture. CheckRecords visits
 * each level file in layout, reports ids recorded twice and hands each record to CheckRecord,
 * which tests its difference count, time limit, rectangles and answer markers. Coordinates are
 * fractions of the picture measured from its centre, so the picture spans -0.5 to 0.5 on both
 * axes; sizes and gaps are tested in pixels after RecordBuilder.PixelRect. Name and Describe word
 * the messages.
 */
using SkiaSharp;
using Twofold.ContentGen.Output;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    /// <summary>Shorter side of a difference rectangle: 3 % of the picture width.</summary>
    public const float MinSide = 0.03f * PictureSize.Width;

    /// <summary>Rectangles must keep this many pixels apart.</summary>
    public const int MinGap = 10;

    void CheckRecords()
    {
        foreach (var file in layout.LevelFiles)
        {
            foreach (var group in file.Records.GroupBy(r => r.Id).Where(g => g.Count() > 1))
                Fault(file.Path, $"picture {Name(group.Key)} has {group.Count()} records; readers only ever see the first");
            foreach (var save in file.Records) CheckRecord(file.Path, save);
        }
    }

    void CheckRecord(string path, Save save)
    {
        var where = $"picture {Name(save.Id)}";
        if (save.Differences.Count != DifferencePlanner.Count)
            Fault(path, $"{where} has {save.Differences.Count} differences, not {DifferencePlanner.Count}");
        // Written as a negated comparison so that NaN is reported along with zero and negative
        // limits.
        if (!(save.TimeLimit > 0)) Fault(path, $"{where} has time limit {save.TimeLimit}");
        var rects = new List<SKRectI>();
        for (var i = 0; i < save.Differences.Count; i++)
        {
            var d = save.Differences[i];
            var at = $"{where}, difference {i}";
            // A rectangle that fails here skips the remaining tests and never enters rects, so
            // later ones are not compared with it.
            if (!Inside(d.Coordinate, d.Scale))
            {
                Fault(path, $"{at}: rectangle {Describe(d)} reaches outside the picture");
                continue;
            }
            var rect = RecordBuilder.PixelRect(d);
            // PixelRect gives whole pixels, so half a pixel of slack is allowed at both size
            // limits.
            if (Math.Max(rect.Width, rect.Height) > DifferencePlanner.LargestSide + 0.5f)
                Fault(path, $"{at}: rectangle {rect.Width}×{rect.Height} px is longer than 20 % of the picture width ({DifferencePlanner.LargestSide:0} px)");
            if (Math.Min(rect.Width, rect.Height) < MinSide - 0.5f)
                Fault(path, $"{at}: rectangle {rect.Width}×{rect.Height} px is smaller than 3 % of the picture width ({MinSide:0} px) on its shorter side");
            // Only the marker's centre has to lie on the picture; its edges may reach past the
            // border.
            if (!(d.AnswerScale.X > 0 && d.AnswerScale.Y > 0) || Math.Abs(d.AnswerCoordinate.X) > 0.5f || Math.Abs(d.AnswerCoordinate.Y) > 0.5f)
                Fault(path, $"{at}: answer marker at {d.AnswerCoordinate} size {d.AnswerScale} is not on the picture");
            for (var j = 0; j < rects.Count; j++)
            {
                // Growing the earlier rectangle on each side turns the gap rule into an overlap
                // test: with a right edge at 100 it grows to 110, so a neighbour starting at 109
                // is reported and one at 110 passes.
                var other = rects[j];
                var grown = new SKRectI(other.Left - MinGap, other.Top - MinGap, other.Right + MinGap, other.Bottom + MinGap);
                if (grown.IntersectsWith(rect)) Fault(path, $"{at}: rectangle overlaps difference {j} (or comes within {MinGap} px of it)");
            }
            rects.Add(rect);
        }
    }

    static bool Inside(Vector2Data centre, Vector2Data size)
    {
        // Absorbs float rounding at the border: centre 0.45 with size 0.1 ends at 0.5 and passes,
        // while size 0.12 ends at 0.51 and fails.
        const float Slack = 1e-4f;
        return size.X > 0 && size.Y > 0
            && centre.X - size.X / 2 >= -0.5f - Slack && centre.X + size.X / 2 <= 0.5f + Slack
            && centre.Y - size.Y / 2 >= -0.5f - Slack && centre.Y + size.Y / 2 <= 0.5f + Slack;
    }

    static string Describe(Difference d) => $"centre {d.Coordinate} size {d.Scale}";

    static string Name(int id) => Levels.LevelFileNameGenerator(id.ToString());
}
