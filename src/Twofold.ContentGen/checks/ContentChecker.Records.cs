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
            foreach (var group in file.Records.GroupBy(r => r.id).Where(g => g.Count() > 1))
                Fault(file.Path, $"picture {Name(group.Key)} has {group.Count()} records; readers only ever see the first");
            foreach (var save in file.Records) CheckRecord(file.Path, save);
        }
    }

    void CheckRecord(string path, Save save)
    {
        var where = $"picture {Name(save.id)}";
        if (save.differences.Count != DifferencePlanner.Count)
            Fault(path, $"{where} has {save.differences.Count} differences, not {DifferencePlanner.Count}");
        if (!(save.timeLimit > 0)) Fault(path, $"{where} has time limit {save.timeLimit}");
        var rects = new List<SKRectI>();
        for (var i = 0; i < save.differences.Count; i++)
        {
            var d = save.differences[i];
            var at = $"{where}, difference {i}";
            if (!Inside(d.coordinate, d.scale))
            {
                Fault(path, $"{at}: rectangle {Describe(d)} reaches outside the picture");
                continue;
            }
            var rect = RecordBuilder.PixelRect(d);
            if (Math.Max(rect.Width, rect.Height) > DifferencePlanner.LargestSide + 0.5f)
                Fault(path, $"{at}: rectangle {rect.Width}×{rect.Height} px is longer than 20 % of the picture width ({DifferencePlanner.LargestSide:0} px)");
            if (Math.Min(rect.Width, rect.Height) < MinSide - 0.5f)
                Fault(path, $"{at}: rectangle {rect.Width}×{rect.Height} px is smaller than 3 % of the picture width ({MinSide:0} px) on its shorter side");
            if (!(d.answerScale.x > 0 && d.answerScale.y > 0) || Math.Abs(d.answerCoordinate.x) > 0.5f || Math.Abs(d.answerCoordinate.y) > 0.5f)
                Fault(path, $"{at}: answer marker at {d.answerCoordinate} size {d.answerScale} is not on the picture");
            for (var j = 0; j < rects.Count; j++)
            {
                var other = rects[j];
                var grown = new SKRectI(other.Left - MinGap, other.Top - MinGap, other.Right + MinGap, other.Bottom + MinGap);
                if (grown.IntersectsWith(rect)) Fault(path, $"{at}: rectangle overlaps difference {j} (or comes within {MinGap} px of it)");
            }
            rects.Add(rect);
        }
    }

    static bool Inside(Vector2Data centre, Vector2Data size)
    {
        const float slack = 1e-4f;
        return size.x > 0 && size.y > 0
            && centre.x - size.x / 2 >= -0.5f - slack && centre.x + size.x / 2 <= 0.5f + slack
            && centre.y - size.y / 2 >= -0.5f - slack && centre.y + size.y / 2 <= 0.5f + slack;
    }

    static string Describe(Difference d) => $"centre {d.coordinate} size {d.scale}";

    static string Name(int id) => Levels.levelFileNameGenerator(id.ToString());
}
