namespace Twofold.Contracts.Tests;

/// <summary>
/// Each kind of file the game, the content tool and the server write, as today's code writes it:
/// the record built in code must give the fixture's bytes, and the fixture read back must write
/// the same bytes again. A renamed field that lost its stored name fails one or the other.
/// </summary>
public sealed class RecordFileBytesTests
{
    static readonly Difference Mark = new()
    {
        Coordinate = new(0.125f, -0.25f),
        Scale = new(0.1f, 0.2f),
        AnswerCoordinate = new(-0.375f, 0.4f),
        AnswerScale = new(0.05f, 0.3f),
        AnswerShape = AnswerShape.Box,
    };

    public static TheoryData<RecordFile> Files =>
    [
        RecordFile.Of("Levels.json", new Saves { SaveArr = [new Save { Id = 42, Differences = [Mark], TimeLimit = 45.5f }, new Save { Id = -1 }] }),
        RecordFile.Of("LevelList1.json", new LevelSave { LevelData = new LevelData { LevelArr = [101, 7, 2048] } }),
        RecordFile.Of("dailyLevelOrderList.json", new DailyFile { DailyArr = [new DailyData { ImageIds = [3, 4] }, new DailyData()] }),
        RecordFile.Of("multiplayerlevels.json", new LevelDataObj { UpdatedLevelData = [new UpdatedLevelData { Id = 9, Differences = [Mark], Difficulty = 0.7f }] }),
        RecordFile.Of("bundles.json", new Bundles { BundleData = [new BundleData { BundleName = "00042", Version = 3, Crc = 4294967295, FolderName = "Images" }] }),
        RecordFile.Of("dailysave.json", new DayData { Days = [new Day(true, 4, 4) { Date = "2027-01-04" }, Day.ForStageCount(3)] }),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void a_record_file_is_written_and_read_back_byte_for_byte(RecordFile file)
    {
        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", file.Fixture));
        Assert.Equal(expected, file.Written);
        Assert.Equal(expected, file.ReadAndWrittenAgain(expected));
    }

    /// <summary>One file: its fixture, the record written as the code writes it, and the fixture read back and written again.</summary>
    public sealed record RecordFile(string Fixture, string Written, Func<string, string> ReadAndWrittenAgain)
    {
        public static RecordFile Of<T>(string fixture, T record) => new(fixture, Json.ToJson(record), text =>
        {
            Assert.True(Json.TryFromJson<T>(text, out var read, out var error), error);
            return Json.ToJson(read);
        });

        public override string ToString() => Fixture;
    }
}
