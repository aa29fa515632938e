using System.Reflection;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Game.Foundation;

/// <summary>
/// Checks the stored state once, at the start of a run, against the types and ranges of
/// <see cref="StoredKeys"/>. A value outside its key's range is put back to the key's default,
/// with an error line that names what was there. A value of the other type (a level stored as
/// text) is also put back to the default, after the file as it was has been kept beside as
/// ".corrupt", so that the progress it held can be recovered by hand.
/// </summary>
public static class StoredStateCheck
{
    const int MaxShown = 40;

    /// <summary>Every key declared in <see cref="StoredKeys"/>, once each; a key read with two defaults is checked with the first.</summary>
    static readonly IReadOnlyList<object> Declared = typeof(StoredKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)!)
        .Where(value => value is StoredInt or StoredString)
        .DistinctBy(value => value is StoredInt i ? i.Key : ((StoredString)value).Key)
        .ToList();

    public static void Run(KeyValueStore store)
    {
        var wrongType = new List<(string Line, Action Mend)>();
        foreach (var declared in Declared)
        {
            switch (declared)
            {
                case StoredInt key when store.HoldsString(key.Key):
                    wrongType.Add(($"\"{key.Key}\" is the text {Quoted(store.GetString(key.Key))}, not a whole number; read as {key.Default}", () => store.Set(key, key.Default)));
                    break;
                case StoredInt key when store.HoldsInt(key.Key) && !key.Allows(store.GetInt(key.Key)):
                    Log.Error($"{Where(store)}: \"{key.Key}\" is {store.GetInt(key.Key)}, outside {key.RangeText}; read as {key.Default}");
                    store.Set(key, key.Default);
                    break;
                case StoredString key when store.HoldsInt(key.Key):
                    wrongType.Add(($"\"{key.Key}\" is the number {store.GetInt(key.Key)}, not a text; read as \"{key.Default}\"", () => store.Set(key, key.Default)));
                    break;
            }
        }
        if (wrongType.Count == 0) return;
        // The copy is made before anything is mended, so it holds the file exactly as it was found.
        var copy = store.KeepCopyAside();
        var kept = copy != null ? $"the file as it was is kept as {copy}" : "no copy of the file could be kept";
        foreach (var (line, mend) in wrongType)
        {
            Log.Error($"{Where(store)}: {line}; {kept}");
            mend();
        }
    }

    static string Where(KeyValueStore store) => store.FilePath ?? "the stored state";

    // As JSON writes it, so a line break or a control character in it keeps to one line; a long text is cut.
    static string Quoted(string text) =>
        System.Text.Json.JsonSerializer.Serialize(text.Length <= MaxShown ? text : text[..MaxShown] + "...");
}
