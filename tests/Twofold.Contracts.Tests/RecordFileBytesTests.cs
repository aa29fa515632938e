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
        coordinate = new(0.125f, -0.25f),
        scale = new(0.1f, 0.2f),
        answerCoordinate = new(-0.375f, 0.4f),
        answerScale = new(0.05f, 0.3f),
        answerShape = AnswerShape.box,
    };

    public static TheoryData<RecordFile> Files =>
    [
        RecordFile.Of("Levels.json", new Saves { saveArr = [new Save { id = 42, differences = [Mark], timeLimit = 45.5f }, new Save { id = -1 }] }),
        RecordFile.Of("LevelList1.json", new LevelSave { levelData = new LevelData { levelArr = [101, 7, 2048] } }),
        RecordFile.Of("dailyLevelOrderList.json", new DailyFile { dailyArr = [new DailyData { imageIds = [3, 4] }, new DailyData()] }),
        RecordFile.Of("multiplayerlevels.json", new LevelDataObj { updatedLevelData = [new UpdatedLevelData { id = 9, differences = [Mark], difficulty = 0.7f }] }),
        RecordFile.Of("bundles.json", new Bundles { bundleData = [new BundleData { bundleName = "00042", version = 3, crc = 4294967295, folderName = "Images" }] }),
        RecordFile.Of("dailysave.json", new DayData { days = [new Day(true, 4, 4) { date = "2027-01-04" }, Day.ForStageCount(3)] }),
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
