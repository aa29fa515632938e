/*
 * Checks that ContentChecker accepts freshly generated content and names the fault in damaged
 * content. The sample folder is generated once and shared by the tests of the class, so each
 * damage case works on its own copy of the folder and of the records. Apply makes one kind of
 * damage, either straight to a file or to the cloned records, which it then writes back as the
 * level file. The check runs on the copy and its messages are searched for the expected words.
 */
using SkiaSharp;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Output;

namespace Twofold.ContentGen.Tests.Checks;

public sealed class ContentCheckerTests(SampleContent sample) : IClassFixture<SampleContent>
{
    [Fact]
    public void freshly_generated_pairs_of_every_theme_pass_the_check()
    {
        var (faults, pairs, _) = ContentChecker.Check([sample.Folder.Path]);
        Assert.Empty(faults);
        // The pair count guards against an empty fault list that only means nothing was looked at.
        Assert.Equal(SampleContent.Ids.Length, pairs);
    }

    /// <summary>Each case damages a copy of the sample in one way and names the fault the check must report.</summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "paint outside", "visible change outside the difference rectangles" },
        { "no change", "difference 0 of" },
        { "hue only", "difference 2 of" },
        { "long rectangle", "longer than 20 % of the picture width" },
        { "loose rectangles", "of the difference rectangles keep their longer side under 15 %" },
        { "wrong countdown", "but its countdown of 75 s is for expert pairs" },
        { "four differences", "has 4 differences, not 5" },
        { "overlap", "overlaps difference 0" },
        { "off the picture", "reaches outside the picture" },
        { "tiny", "smaller than 3 % of the picture width" },
        { "repeated picture", "picture 00007 is the same picture as 00006" },
        { "lost second picture", "has only one picture of its pair" },
        { "duplicate record", "has 2 records" },
        { "broken jpeg", "is not a readable JPEG" },
        { "broken level file", "does not parse as Saves" },
        { "list without records", "picture 00999 has no record in the level file beside this list" },
        { "short daily list", "the daily list has 3 days" },
    };

    /// <summary>
    /// One kind of damage may raise several faults, so the expected message only has to be among
    /// them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void damaged_content_is_reported_with_a_message_naming_the_fault(string damage, string expected)
    {
        using var copy = TempFolder.CopyOf(sample.Folder.Path);
        Apply(damage, copy);
        var (faults, _, _) = ContentChecker.Check([copy.Path]);
        Assert.Contains(faults, f => f.Message.Contains(expected, StringComparison.Ordinal));
        // Each fault must point into the copy, so that its path leads to the damaged folder.
        Assert.All(faults, f => Assert.StartsWith(copy.Path, f.Path, StringComparison.Ordinal));
    }

    /// <summary>
    /// Cases that damage a file return at once. Cases that change records break out of the switch
    /// and reach the write at the end, without which their change would never get to disk.
    /// </summary>
    void Apply(string damage, TempFolder copy)
    {
        // The sample's records are shared with other tests, so the edits below must touch clones
        // only.
        var records = sample.Records.Select(Clone).ToList();
        switch (damage)
        {
            case "paint outside":
                PaintOutside(copy.Combine("Images/00003Diff.jpg"), records.First(r => r.Id == 3));
                return;
            case "no change":
                File.Copy(copy.Combine("Images/00004.jpg"), copy.Combine("Images/00004Diff.jpg"), overwrite: true);
                return;
            case "hue only":
                // Only the rectangle at index 2 is altered, which is why the expected message
                // speaks of difference 2.
                TurnHue(copy.Combine("Images/00004.jpg"), copy.Combine("Images/00004Diff.jpg"), records.First(r => r.Id == 4).Differences[2]);
                return;
            case "repeated picture":
                File.Copy(copy.Combine("Images/00006.jpg"), copy.Combine("Images/00007.jpg"), overwrite: true);
                return;
            case "lost second picture":
                File.Delete(copy.Combine("Images/00005Diff.jpg"));
                return;
            case "broken jpeg":
                File.WriteAllText(copy.Combine("Images/00006.jpg"), "not a picture");
                return;
            case "broken level file":
                File.WriteAllText(copy.Combine(SampleContent.LevelFile), "{\"saveArr\":[{\"id\":1,");
                return;
            case "list without records":
                // Picture 1 has a record in the sample and 999 has none, so just the latter should
                // be reported.
                Write(copy, "LevelOrderLists/LevelList1.json", new LevelSave { LevelData = new LevelData { LevelArr = [1, 999] } });
                return;
            case "short daily list":
                Write(copy, "LevelOrderLists/dailyLevelOrderList.json", new DailyFile { DailyArr = [new() { ImageIds = [2] }, new() { ImageIds = [3] }, new() { ImageIds = [4] }] });
                return;
            case "four differences":
                records[0].Differences.RemoveAt(4);
                break;
            case "overlap":
                // Same position and same size as difference 0: the two rectangles coincide fully.
                records[1].Differences[1].Coordinate = records[1].Differences[0].Coordinate;
                records[1].Differences[1].Scale = records[1].Differences[0].Scale;
                break;
            case "off the picture":
                records[2].Differences[2].Coordinate = new Vector2Data(0.49f, 0);
                break;
            case "tiny":
                // A side of 0.01 is 1 % of the picture, under the 3 % minimum.
                records[3].Differences[3].Scale = new Vector2Data(0.01f, 0.01f);
                break;
            case "long rectangle":
                // 0.25 is over the 20 % limit for a single rectangle. X is set to 0 along with it,
                // so that the wider rectangle does not also leave the picture.
                records[4].Differences[4].Scale = new Vector2Data(0.25f, records[4].Differences[4].Scale.Y);
                records[4].Differences[4].Coordinate = new Vector2Data(0, records[4].Differences[4].Coordinate.Y);
                break;
            case "loose rectangles":
                // 0.17 lies between the two limits: no width breaks the 20 % rule for one
                // rectangle, but none stays under 15 % either, so the rule on their share is the
                // one that fails.
                foreach (var d in records.SelectMany(r => r.Differences)) d.Scale = new Vector2Data(0.17f, d.Scale.Y);
                break;
            case "wrong countdown":
                records.First(r => r.Id == 2).TimeLimit = 75;
                break;
            case "duplicate record":
                records.Add(Clone(records[0]));
                break;
        }
        Write(copy, SampleContent.LevelFile, new Saves { SaveArr = records });
    }

    /// <summary>
    /// Creates the folder first, because the sample itself writes no order lists; for a folder that
    /// exists this does nothing.
    /// </summary>
    static void Write<T>(TempFolder copy, string relative, T record)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(copy.Combine(relative))!);
        File.WriteAllBytes(copy.Combine(relative), Json.ToUtf8(record));
    }

    /// <summary>
    /// The trip through JSON copies the nested differences too, so changing a clone's rectangle
    /// leaves the sample's alone.
    /// </summary>
    static Save Clone(Save save)
    {
        Json.TryFromJson<Save>(Json.ToJson(save), out var copy, out _);
        return copy!;
    }

    /// <summary>
    /// Replaces a difference's rectangle in the second picture with the first picture's pixels
    /// turned to the opposite hue at the same luma: a change only a player with full colour vision sees.
    /// </summary>
    static void TurnHue(string firstPath, string secondPath, Difference difference)
    {
        using var first = SKBitmap.Decode(firstPath);
        using var second = SKBitmap.Decode(secondPath);
        var rect = RecordBuilder.PixelRect(difference);
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            for (var x = rect.Left; x < rect.Right; x++)
            {
                var c = first.GetPixel(x, y);
                // The weights add up to 1, so mirroring each channel around the luma keeps the
                // luma: 2L - L = L, before rounding and clamping. For (200, 100, 100) the luma is
                // 121.26 and the result (43, 143, 143), red turned to cyan at nearly the same
                // brightness.
                var luma = 0.2126f * c.Red + 0.7152f * c.Green + 0.0722f * c.Blue;
                second.SetPixel(x, y, new SKColor(Byte(2 * luma - c.Red), Byte(2 * luma - c.Green), Byte(2 * luma - c.Blue)));
            }
        }
        using var data = second.Encode(SKEncodedImageFormat.Jpeg, 88);
        File.WriteAllBytes(secondPath, data.ToArray());
    }

    /// <summary>
    /// Mirrored channels can fall below 0 or above 255, so they are clamped before the cast.
    /// </summary>
    static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);

    /// <summary>Paints a blob on the second picture well away from every difference rectangle.</summary>
    static void PaintOutside(string path, Save save)
    {
        using var bitmap = SKBitmap.Decode(path);
        var rects = save.Differences.Select(d => RecordBuilder.PixelRect(d)).ToList();
        // Tries 200 scattered points, x from 80 to 1959 and y from 80 to 1479, beginning with (80,
        // 80) and (177, 141). A point must lie outside each rectangle grown by 120 pixels, which
        // leaves the blob of radius 30 some 90 pixels clear. If no point fits, First throws and
        // the test fails.
        var spot = Enumerable.Range(0, 200).Select(i => new SKPointI(80 + i * 97 % 1880, 80 + i * 61 % 1400))
            .First(p => rects.All(r => !new SKRectI(r.Left - 120, r.Top - 120, r.Right + 120, r.Bottom + 120).Contains(p.X, p.Y)));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = new SKColor(255, 0, 255), IsAntialias = true })
            canvas.DrawCircle(spot.X, spot.Y, 30, paint);
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 88);
        File.WriteAllBytes(path, data.ToArray());
    }
}
