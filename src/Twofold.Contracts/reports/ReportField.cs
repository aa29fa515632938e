using System.Text;

namespace Twofold.Contracts;

/// <summary>One query key of a report and the column that stores it.</summary>
public sealed record ReportField(string Key, ValueKind Kind)
{
    /// <summary>The key in snake case ("imageId" is stored as image_id).</summary>
    public string Column { get; } = SnakeCase(Key);

    static string SnakeCase(string key)
    {
        var column = new StringBuilder(key.Length + 4);
        foreach (var c in key)
        {
            if (char.IsUpper(c) && column.Length > 0) column.Append('_');
            column.Append(char.ToLowerInvariant(c));
        }
        return column.ToString();
    }
}
