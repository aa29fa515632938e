namespace Twofold.App;

/// <summary>
/// A small parser for "--name" switches and "--name VALUE" (or "--name=VALUE") options. Each
/// option checks its own value; the first problem stops parsing with a one-line message.
/// </summary>
public sealed class CommandLine
{
    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);

    /// <summary>A flag without a value.</summary>
    public CommandLine Switch(string name, string help, Action seen)
    {
        entries.Add(name, new Entry(name, null, help, _ =>
        {
            seen();
            return null;
        }));
        return this;
    }

    /// <summary>
    /// A flag with a value; <paramref name="apply"/> takes the value and returns null when it
    /// is accepted, else what was expected ("a whole number, 1 or more").
    /// </summary>
    public CommandLine Option(string name, string valueName, string help, Func<string, string?> apply)
    {
        entries.Add(name, new Entry(name, valueName, help, apply));
        return this;
    }

    /// <summary>Applies the arguments in order; null when all were good, else the error line.</summary>
    public string? Parse(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) return $"unexpected argument \"{arg}\" (flags start with --)";
            var equals = arg.IndexOf('=');
            var name = equals < 0 ? arg : arg[..equals];
            if (!entries.TryGetValue(name, out var entry)) return $"unknown flag {name}";
            string value;
            if (entry.ValueName == null)
            {
                if (equals >= 0) return $"{name} takes no value";
                value = "";
            }
            else if (equals >= 0) value = arg[(equals + 1)..];
            else if (i + 1 < args.Count) value = args[++i];
            else return $"{name} needs a value ({entry.ValueName})";
            var expected = entry.Apply(value);
            if (expected != null) return $"bad value \"{value}\" for {name}: expected {expected}";
        }
        return null;
    }

    /// <summary>One line per flag, for --help.</summary>
    public string Usage()
    {
        var lines = entries.Values.Select(e => (Left: e.ValueName == null ? e.Name : $"{e.Name} {e.ValueName}", e.Help)).ToList();
        var width = lines.Max(l => l.Left.Length) + 2;
        return string.Join(Environment.NewLine, lines.Select(l => "  " + l.Left.PadRight(width) + l.Help));
    }

    sealed record Entry(string Name, string? ValueName, string Help, Func<string, string?> Apply);
}
