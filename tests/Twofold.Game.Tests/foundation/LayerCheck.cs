namespace Twofold.Game.Tests.Foundation;

/// <summary>
/// Checks a source tree against a layer order: every file declares the namespace of its
/// folder's layer, and reaches no namespace of a layer above its own. Also finds the cycles of
/// the namespace graph.
/// </summary>
sealed class LayerCheck
{
    readonly (string Folder, string Namespace)[] layers;
    readonly List<SourceReferences> files;

    public LayerCheck(string root, (string Folder, string Namespace)[] layers)
    {
        this.layers = layers;
        var paths = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(root, path)))
            .Order(StringComparer.Ordinal)
            .ToList();
        var types = layers.ToDictionary(l => l.Namespace, _ => new HashSet<string>());
        foreach (var (code, declared) in paths.Select(SourceReferences.Code))
        {
            if (declared != null && types.TryGetValue(declared, out var declaredTypes)) declaredTypes.UnionWith(SourceReferences.DeclaredTypes(code));
        }
        files = paths.Select(path => SourceReferences.Read(root, path, types)).ToList();
    }

    public int FileCount => files.Count;

    /// <summary>"file: declares X, its folder is the layer Y" for each file out of place.</summary>
    public List<string> MisplacedFiles() =>
        files.Where(f => f.Declared != NamespaceOfFolder(f.File))
            .Select(f => $"{f.File}: declares {f.Declared ?? "no namespace"}, its folder's layer is {NamespaceOfFolder(f.File) ?? "none"}")
            .ToList();

    /// <summary>"file -> namespace" for each namespace a file reaches above its own layer.</summary>
    public List<string> UpwardReferences() =>
        (from f in files
         let own = LayerOf(f.Declared)
         where own >= 0
         from reached in f.Reached.Order(StringComparer.Ordinal)
         where LayerOf(reached) > own
         select $"{f.File} -> {reached}").ToList();

    /// <summary>The namespace graph's cycles, each as its namespaces in order.</summary>
    public List<string> Cycles()
    {
        var edges = layers.ToDictionary(l => l.Namespace, _ => new SortedSet<string>(StringComparer.Ordinal));
        foreach (var f in files.Where(f => f.Declared != null && edges.ContainsKey(f.Declared))) edges[f.Declared!].UnionWith(f.Reached);
        return StronglyConnected(edges).Where(c => c.Count > 1).Select(c => string.Join(" <-> ", c)).ToList();
    }

    int LayerOf(string? name) => Array.FindIndex(layers, l => l.Namespace == name);

    string? NamespaceOfFolder(string file)
    {
        var folder = file.Split('/')[0];
        return layers.FirstOrDefault(l => l.Folder == folder).Namespace;
    }

    static bool IsBuildOutput(string relative) => relative.Split(Path.DirectorySeparatorChar, '/')[0] is "bin" or "obj";

    // Tarjan's algorithm; each component sorted by name.
    static List<List<string>> StronglyConnected(Dictionary<string, SortedSet<string>> edges)
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var components = new List<List<string>>();
        void Visit(string node)
        {
            index[node] = low[node] = index.Count;
            stack.Push(node);
            foreach (var next in edges[node])
            {
                if (!index.ContainsKey(next))
                {
                    Visit(next);
                    low[node] = Math.Min(low[node], low[next]);
                }
                else if (stack.Contains(next)) low[node] = Math.Min(low[node], index[next]);
            }
            if (low[node] != index[node]) return;
            var component = new List<string>();
            string member;
            do component.Add(member = stack.Pop()); while (member != node);
            components.Add(component.Order(StringComparer.Ordinal).ToList());
        }
        foreach (var node in edges.Keys.Where(n => !index.ContainsKey(n)).ToList()) Visit(node);
        return components;
    }
}
