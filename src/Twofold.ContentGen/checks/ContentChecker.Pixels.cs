using System.Collections.Concurrent;
using SkiaSharp;
using Twofold.ContentGen.Output;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Pixels;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Checks;

public sealed partial class ContentChecker
{
    /// <summary>Mean lightness change (0…255) a difference must show inside its rectangle, far above JPEG noise (about 1–2).</summary>
    public const double MinVisibleMean = 6;

    /// <summary>Nine in ten rectangles keep their longer side under 15 % of the picture width.</summary>
    public const double CompactShare = 0.9;

    /// <summary>How far a pair's hardness measured on its JPEGs may stray outside the band of its countdown's difficulty.</summary>
    public const float HardnessSlack = 0.05f;

    /// <summary>Pixels this close to a rectangle may carry its JPEG ringing.</summary>
    public const int NoiseMargin = 16;

    /// <summary>Outside the rectangles the 99.9th percentile of the per-pixel change stays below this.</summary>
    public const int OutsideLimit = 8;

    /// <summary>A change this strong outside the rectangles is visible, not noise…</summary>
    public const int StrongChange = 48;

    /// <summary>…once it covers more than this many pixels (a blob of about 14 × 14).</summary>
    public const int StrongPixelsAllowed = 200;

    /// <summary>Each drawn pair's hardness measured on its pictures alone (size and contrast of the changes).</summary>
    readonly ConcurrentDictionary<(string File, int Id), float> pictureHardness = new();

    void CheckPairs()
    {
        var pairs = layout.LevelFiles.SelectMany(f => f.Records.Select(r => (File: f.Path, Save: r)))
            .GroupBy(p => (p.Save.Id, Json.ToJson(p.Save.Differences)))
            .Select(g => g.First())
            .ToList();
        var tutorial = TutorialId();
        var checkedPairs = 0;
        Parallel.ForEach(pairs, pair =>
        {
            if (CheckPair(pair.File, pair.Save, pair.Save.Id == tutorial)) Interlocked.Increment(ref checkedPairs);
        });
        PairsChecked = checkedPairs;
        var drawn = pairs.Where(p => pictureHardness.ContainsKey((p.File, p.Save.Id))).ToList();
        var layouts = OwnLayouts(drawn);
        foreach (var (file, save) in drawn)
        {
            var second = layout.Find(PairCache.PictureName(save.Id) + "Diff.jpg")!;
            var measured = pictureHardness[(file, save.Id)];
            if (layouts.TryGetValue((file, save.Id), out var own))
            {
                var hardness = DifferenceHardness.OfPair(own.Differences.Select(d => d.Hardness));
                Figures.AddHardnessAgreement(hardness, measured);
                CheckHardness(second, save, hardness, save.Id == tutorial);
            }
            else CheckHardness(second, save, measured, save.Id == tutorial);
        }
        CheckRepeats(pairs.Select(p => p.Save.Id).Distinct());
        foreach (var (_, save) in pairs)
        {
            foreach (var d in save.Differences)
            {
                var rect = RecordBuilder.PixelRect(d);
                Figures.AddRectangle(Math.Max(rect.Width, rect.Height) / (float)PictureSize.Width);
            }
        }
        var compact = Figures.ShareUnder(DifferencePlanner.CompactSide / PictureSize.Width);
        if (compact < CompactShare && layout.Folders.Count > 0)
            Fault(layout.Folders[0], $"only {compact:0.0%} of the difference rectangles keep their longer side under 15 % of the picture width; nine in ten must");
    }

    bool CheckPair(string recordFile, Save save, bool tutorial)
    {
        var name = PairCache.PictureName(save.Id);
        var first = layout.Find(name + ".jpg");
        var second = layout.Find(name + "Diff.jpg");
        if (first == null && second == null) return false;
        if (first == null || second == null)
        {
            Fault(first ?? second!, $"picture {Name(save.Id)} has only one picture of its pair");
            return false;
        }
        using var a = RgbaImage.Decode(File.ReadAllBytes(first));
        using var b = RgbaImage.Decode(File.ReadAllBytes(second));
        if (a == null || b == null)
        {
            Fault(a == null ? first : second, "is not a readable JPEG");
            return false;
        }
        foreach (var (image, path) in new[] { (a, first), (b, second) })
        {
            if (image.Width != PictureSize.Width || image.Height != PictureSize.Height)
                Fault(path, $"is {image.Width}×{image.Height}, not {PictureSize.Width}×{PictureSize.Height}");
        }
        if (a.Width != b.Width || a.Height != b.Height) return true;
        var rects = save.Differences.Select(d => RecordBuilder.PixelRect(d, a.Width, a.Height)).ToList();
        var hardness = new List<float>();
        for (var i = 0; i < rects.Count; i++)
        {
            var change = LightnessChange.Measure(a, b, rects[i]);
            var visible = change.Mean >= MinVisibleMean;
            Figures.AddDifference(change.Mean, visible);
            hardness.Add(DifferenceHardness.Of(change));
            if (!visible)
                Fault(second, $"difference {i} of {recordFile} does not show in lightness alone: mean lightness change {change.Mean:0.0} inside its rectangle, needs {MinVisibleMean}");
        }
        pictureHardness[(recordFile, save.Id)] = DifferenceHardness.OfPair(hardness);
        var histogram = PixelDiff.OutsideHistogram(a, b, rects, NoiseMargin);
        var p999 = PixelDiff.Percentile(histogram, 0.999);
        if (p999 >= OutsideLimit)
            Fault(second, $"differs outside the difference rectangles: 99.9th percentile change {p999}, limit {OutsideLimit}");
        var strong = histogram.Skip(StrongChange).Sum();
        if (strong > StrongPixelsAllowed)
            Fault(second, $"has a visible change outside the difference rectangles: {strong} pixels changed by {StrongChange} or more{Where(a, b, rects)}");
        return true;
    }

    /// <summary>No picture may repeat another pair's: later levels must show new pictures, not the shipped ones again.</summary>
    void CheckRepeats(IEnumerable<int> ids)
    {
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var id in ids.Order())
        {
            var path = layout.Find(PairCache.PictureName(id) + ".jpg");
            if (path == null) continue;
            var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));
            if (seen.TryGetValue(hash, out var first)) Fault(path, $"picture {Name(id)} is the same picture as {Name(first)}");
            else seen[hash] = id;
        }
    }

    /// <summary>A pair's countdown must follow the difficulty its pictures measure (the tutorial always has its two minutes).</summary>
    void CheckHardness(string second, Save save, float hardness, bool tutorial)
    {
        if (tutorial) return;
        var difficulty = DifficultyRules.FromTimeLimit(save.TimeLimit);
        Figures.AddPair(difficulty, hardness);
        if (difficulty.TimeLimit() != save.TimeLimit)
            Fault(second, $"picture {Name(save.Id)} has a countdown of {save.TimeLimit} s, which is no difficulty's");
        else if (difficulty.DistanceFrom(hardness) > HardnessSlack)
            Fault(second, $"picture {Name(save.Id)} measures hardness {hardness:0.00} ({DifficultyRules.FromHardness(hardness).ToString().ToLowerInvariant()}) "
                + $"but its countdown of {save.TimeLimit:0} s is for {difficulty.ToString().ToLowerInvariant()} pairs ({difficulty.Band().From:0.00}–{difficulty.Band().To:0.00})");
    }

    /// <summary>" near (x, y)": where the first strong change outside the rectangles is, for the message.</summary>
    static string Where(RgbaImage a, RgbaImage b, List<SKRectI> rects)
    {
        for (var y = 0; y < a.Height; y += 2)
        {
            for (var x = 0; x < a.Width; x += 2)
            {
                if (rects.Any(r => x >= r.Left - NoiseMargin && x < r.Right + NoiseMargin && y >= r.Top - NoiseMargin && y < r.Bottom + NoiseMargin)) continue;
                if (PixelDiff.LargestChannelChange(a, b, (y * a.Width + x) * 4) >= StrongChange) return $" near pixel ({x}, {y})";
            }
        }
        return "";
    }
}
