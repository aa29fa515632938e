using System.Text.RegularExpressions;

namespace Twofold.Game.Tests.Foundation;

/// <summary>
/// What one source file says about namespaces: the one it declares and the ones it reaches,
/// by a using line (aliases too), by a name written in full ("Twofold.Game.Content.Levels"), or
/// by one written from the game's root ("Gameplay.Timer", which C# finds from inside any of
/// the game's namespaces). Comments and texts are left out.
/// </summary>
sealed partial record SourceReferences(string File, string? Declared, IReadOnlySet<string> Reached)
{
    /// <summary>The file's code without comments and texts, and the namespace it declares.</summary>
    public static (string Code, string? Declared) Code(string path)
    {
        var code = StripTextsAndComments(System.IO.File.ReadAllText(path));
        return (code, NamespaceLine().Match(code) is { Success: true } m ? m.Groups[1].Value : null);
    }

    /// <summary>The types a file declares (classes, structs, records, interfaces, enums, delegates).</summary>
    public static IEnumerable<string> DeclaredTypes(string code) => TypeDeclaration().Matches(code).Select(m => m.Groups[1].Value);

    /// <param name="typesByNamespace">Every game namespace with the types declared in it.</param>
    public static SourceReferences Read(string root, string path, IReadOnlyDictionary<string, HashSet<string>> typesByNamespace)
    {
        var (code, declared) = Code(path);
        var reached = new HashSet<string>();
        foreach (var (name, types) in typesByNamespace)
        {
            if (name == declared) continue;
            var last = name[(name.LastIndexOf('.') + 1)..];
            var full = new Regex(@"(?<![\w.])(global::)?" + Regex.Escape(name) + @"\b(?!\.Tests)");
            var fromRoot = new Regex(@"(?<![\w.:])" + Regex.Escape(last) + @"\.(\w+)");
            if (full.IsMatch(code) || fromRoot.Matches(code).Any(m => types.Contains(m.Groups[1].Value))) reached.Add(name);
        }
        return new SourceReferences(Path.GetRelativePath(root, path).Replace('\\', '/'), declared, reached);
    }

    // Texts go first, so that a "//" inside one is not taken for a comment.
    static string StripTextsAndComments(string code)
    {
        code = Texts().Replace(code, "\"\"");
        code = BlockComments().Replace(code, " ");
        return LineComments().Replace(code, "");
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"\b(?:class|struct|record|interface|enum|delegate\s+[\w<>?,\s]+?)\s+([A-Z]\w*)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"@""(?:""""|[^""])*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])'")]
    private static partial Regex Texts();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex BlockComments();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex LineComments();
}
