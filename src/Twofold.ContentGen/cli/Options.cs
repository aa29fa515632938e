/*
 * Parses name and value pairs once, in the constructor, and lets commands look them up by name
 * without the dashes. Values stay text until Int or ParseIds converts them, and bad input surfaces
 * as a UsageException that CommandLine prints. Names are not checked against a known set.
 */
namespace Twofold.ContentGen.Cli;

/// <summary>"--name value" options after a command word; a name may repeat.</summary>
public sealed class Options
{
    readonly Dictionary<string, List<string>> values = new(StringComparer.Ordinal);

    public Options(IEnumerable<string> args)
    {
        using var e = args.GetEnumerator();
        while (e.MoveNext())
        {
            var arg = e.Current;
            if (!arg.StartsWith("--", StringComparison.Ordinal)) throw new UsageException($"unexpected argument '{arg}'");
            var name = arg[2..];
            // The next argument is taken as the value even when it begins with dashes.
            if (!e.MoveNext()) throw new UsageException($"--{name} needs a value");
            if (!values.TryGetValue(name, out var list)) values[name] = list = [];
            list.Add(e.Current);
        }
    }

    /// <summary>
    /// The last of repeated options wins; All returns them in the order given.
    /// </summary>
    public string? Get(string name) => values.TryGetValue(name, out var list) ? list[^1] : null;

    public string Require(string name) => Get(name) ?? throw new UsageException($"--{name} is required");

    public IReadOnlyList<string> All(string name) => values.TryGetValue(name, out var list) ? list : [];

    public int Int(string name, int fallback)
    {
        var text = Get(name);
        if (text == null) return fallback;
        return int.TryParse(text, out var value) ? value : throw new UsageException($"--{name} wants a whole number, not '{text}'");
    }

    /// <summary>Ids such as "1-12" or "3,7,20-25".</summary>
    public static List<int> ParseIds(string text)
    {
        var ids = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Searching from index 1 leaves a leading minus to the number, so "-5" is one id,
            // while "1-12" splits at index 1 into twelve ids. A reversed range such as "12-1"
            // fails both parses and is rejected.
            var dash = part.IndexOf('-', 1);
            if (dash > 0 && int.TryParse(part[..dash], out var from) && int.TryParse(part[(dash + 1)..], out var to) && from <= to)
                ids.AddRange(Enumerable.Range(from, to - from + 1));
            else if (int.TryParse(part, out var id))
                ids.Add(id);
            else
                throw new UsageException($"'{part}' is not an id or an id range");
        }
        return ids;
    }
}
