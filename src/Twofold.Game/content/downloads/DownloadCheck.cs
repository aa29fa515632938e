using System.Reflection;
using System.Text.Json;
using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// Checks a downloaded file as a file read is checked, and more strictly, since it is about to
/// replace the good copy on the device: it must parse, hold no null where a list or record
/// belongs, and keep its numbers in range (picture ids not negative, countdowns positive,
/// differences inside their picture).
/// </summary>
public static class DownloadCheck
{
    /// <summary>The parsed file, or none with the reason in <paramref name="fault"/>.</summary>
    public static T? Parse<T>(string text, out string fault) where T : class
    {
        if (!Json.TryFromJson<T>(text, out var record, out fault) || record == null) return null;
        fault = MissingKey(text, typeof(T)) ?? RecordCheck.FindFault(record) ?? RangeFault(record) ?? "";
        return fault.Length == 0 ? record : null;
    }

    /// <summary>
    /// Reading gives an absent key its default, so "{}" would read as a file with no levels: the
    /// lists and records of the file's outer records (not inside its lists) must be there.
    /// </summary>
    static string? MissingKey(string text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return MissingKey(document.RootElement, type, "");
        }
        catch (JsonException e)
        {
            return "it does not parse (" + e.Message + ")";
        }
    }

    static string? MissingKey(JsonElement element, Type type, string path)
    {
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType.IsValueType || field.FieldType == typeof(string)) continue;
            var key = Json.KeyOf(field);
            var fieldPath = path.Length == 0 ? key : path + "." + key;
            if (!element.TryGetProperty(key, out var value)) return fieldPath + " is missing";
            if (value.ValueKind == JsonValueKind.Object && MissingKey(value, field.FieldType, fieldPath) is string inner) return inner;
        }
        return null;
    }

    /// <summary>The first number out of range in a level file, order list or daily list, or null when all are in range.</summary>
    public static string? RangeFault(object record) => record switch
    {
        Saves saves => SavesFault(saves),
        LevelSave order => OrderFault(order.LevelData.LevelArr),
        LevelDataObj updated => UpdatedFault(updated),
        DailyFile daily => DailyFault(daily),
        _ => null,
    };

    static string? SavesFault(Saves saves)
    {
        for (var i = 0; i < saves.SaveArr.Count; i++)
        {
            var save = saves.SaveArr[i];
            if (save.Id < 0) return $"saveArr[{i}].id is negative ({save.Id})";
            if (!(save.TimeLimit > 0 && save.TimeLimit <= RecordSense.MaxTimeLimit)) return $"saveArr[{i}].timeLimit is out of range ({save.TimeLimit})";
            if (DifferencesFault(save.Differences, $"saveArr[{i}]") is string fault) return fault;
        }
        return null;
    }

    static string? UpdatedFault(LevelDataObj file)
    {
        for (var i = 0; i < file.UpdatedLevelData.Count; i++)
        {
            var record = file.UpdatedLevelData[i];
            if (record.Id < 0) return $"updatedLevelData[{i}].id is negative ({record.Id})";
            if (DifferencesFault(record.Differences, $"updatedLevelData[{i}]") is string fault) return fault;
        }
        return null;
    }

    static string? OrderFault(List<int> ids)
    {
        if (ids.Count == 0) return "levelData.levelArr is empty";
        var negative = ids.FindIndex(id => id < 0);
        return negative >= 0 ? $"levelData.levelArr[{negative}] is negative ({ids[negative]})" : null;
    }

    static string? DailyFault(DailyFile file)
    {
        for (var i = 0; i < file.DailyArr.Count; i++)
        {
            var ids = file.DailyArr[i].ImageIds;
            var negative = ids.FindIndex(id => id < 0);
            if (negative >= 0) return $"dailyArr[{i}].imageIds[{negative}] is negative ({ids[negative]})";
        }
        return null;
    }

    static string? DifferencesFault(List<Difference> differences, string path)
    {
        for (var i = 0; i < differences.Count; i++)
        {
            var d = differences[i];
            if (!Inside(d.Coordinate) || !Inside(d.AnswerCoordinate)) return $"{path}.differences[{i}] lies outside its picture";
            if (!Sized(d.Scale) || !Sized(d.AnswerScale)) return $"{path}.differences[{i}] has a size out of range";
        }
        return null;
    }

    // A difference's centre lies in the picture's unit square (−0.5…0.5), allowing a marker to overhang.
    static bool Inside(Vector2Data v) => Math.Abs(v.X) <= 1 && Math.Abs(v.Y) <= 1;

    static bool Sized(Vector2Data v) => v.X > 0 && v.Y > 0 && v.X <= 2 && v.Y <= 2;
}
