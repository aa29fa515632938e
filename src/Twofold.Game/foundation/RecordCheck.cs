using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Twofold.Game.Foundation;

/// <summary>
/// Finds a null where a record, list or text belongs. Our own writer never writes one, so such
/// a file did not come from us whole, and callers would trip over it later, far from the file.
/// </summary>
static class RecordCheck
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Where the first null lies ("saveArr[2].differences is null"), or null for a sound record.</summary>
    public static string? FindFault(object record) => Visit(record, "");

    static string? Visit(object? value, string path)
    {
        switch (value)
        {
            case null:
                return (path.Length == 0 ? "the file" : path) + " is null";
            case string:
                return null;
            case IList list:
                if (HoldsValues(list)) return null;
                for (var i = 0; i < list.Count; i++)
                {
                    if (Visit(list[i], $"{path}[{i}]") is string fault) return fault;
                }
                return null;
        }
        var type = value.GetType();
        // Numbers, flags and pairs cannot hold a null.
        if (type.IsValueType) return null;
        foreach (var field in FieldsByType.GetOrAdd(type, t => t.GetFields(BindingFlags.Public | BindingFlags.Instance)))
        {
            var key = Json.KeyOf(field);
            var fieldPath = path.Length == 0 ? key : path + "." + key;
            if (Visit(field.GetValue(value), fieldPath) is string fault) return fault;
        }
        return null;
    }

    static bool HoldsValues(IList list) =>
        list.GetType() is { IsGenericType: true } listType && listType.GetGenericArguments()[0].IsValueType;
}
