namespace Twofold.Contracts;

/// <summary>
/// One report path: the table that keeps its rows and the query keys the game sends after
/// "deviceId", in the order it sends them.
/// </summary>
public sealed record ReportKind(string Path, IReadOnlyList<ReportField> Fields)
{
    /// <summary>The table is named after the path ("/miss_click" is kept in miss_click).</summary>
    public string Table => Path.TrimStart('/');
}
