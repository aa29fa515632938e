using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Output;

/// <summary>
/// Brings an output folder's pairs up to date: a pair whose key (generator version and seed)
/// and files are unchanged keeps its stored record; the others are drawn again, on every core.
/// </summary>
public sealed class PairCache(ContentFolder folder, ContentManifest previous, ContentManifest next)
{
    public int Generated { get; private set; }

    public int Reused { get; private set; }

    /// <summary>The level records of the ids, in the same order.</summary>
    public List<Save> Ensure(IReadOnlyList<int> ids, PairFiles files)
    {
        var entries = new ManifestPair?[ids.Count];
        var missing = new List<int>();
        for (var i = 0; i < ids.Count; i++)
        {
            var recipe = PictureCatalog.Recipe(ids[i]);
            var cached = previous.Pair(recipe.Id, KeyOf(recipe, files));
            if (cached != null && cached.Files.All(folder.Exists)) entries[i] = cached;
            else missing.Add(i);
        }
        Parallel.ForEach(missing, i => entries[i] = Make(PictureCatalog.Recipe(ids[i]), files));
        Generated += missing.Count;
        Reused += ids.Count - missing.Count;
        foreach (var entry in entries)
        {
            if (next.Pairs.All(p => p.Id != entry!.Id)) next.Pairs.Add(entry!);
        }
        return entries.Select(e => e!.Save).ToList();
    }

    /// <summary>
    /// Takes the records of the ids from another folder's manifest, made by this same generator
    /// (with or without pictures), as records of this folder: null unless every id has one.
    /// </summary>
    public List<Save>? Adopt(IReadOnlyList<int> ids, ContentManifest other)
    {
        var adopted = new List<ManifestPair>();
        foreach (var id in ids)
        {
            var recipe = PictureCatalog.Recipe(id);
            var made = Enum.GetValues<PairFiles>().Select(files => other.Pair(id, KeyOf(recipe, files))).FirstOrDefault(p => p != null);
            if (made == null) return null;
            adopted.Add(new ManifestPair { Id = id, Key = KeyOf(recipe, PairFiles.RecordOnly), Theme = made.Theme, Difficulty = made.Difficulty, Kinds = made.Kinds, Save = made.Save });
        }
        foreach (var entry in adopted)
        {
            if (next.Pairs.All(p => p.Id != entry.Id)) next.Pairs.Add(entry);
        }
        Reused += adopted.Count;
        return adopted.Select(e => e.Save).ToList();
    }

    public static string KeyOf(PictureRecipe recipe, PairFiles files) => $"{GeneratorIdentity.Pictures}:{recipe.Seed:x16}:{files}";

    public static string PictureName(int id) => "Images/" + Levels.LevelFileNameGenerator(id.ToString());

    ManifestPair Make(PictureRecipe recipe, PairFiles files)
    {
        var pair = PairGenerator.Generate(recipe, encode: files != PairFiles.RecordOnly);
        var entry = new ManifestPair
        {
            Id = recipe.Id,
            Key = KeyOf(recipe, files),
            Theme = pair.Theme,
            Difficulty = pair.Difficulty.ToString(),
            Kinds = pair.Differences.Select(d => d.Kind.ToString()).ToList(),
            Save = RecordBuilder.SaveOf(pair),
        };
        if (files == PairFiles.RecordOnly) return entry;
        var name = PictureName(recipe.Id);
        Put(entry, PictureKey.Of(recipe.Id, second: false), pair.First!);
        Put(entry, PictureKey.Of(recipe.Id, second: true), pair.Second!);
        if (files == PairFiles.PicturesAndThumbnail) Put(entry, name + "_Thumbnail.jpg", pair.Thumbnail!);
        return entry;
    }

    void Put(ManifestPair entry, string path, byte[] bytes)
    {
        folder.Write(path, bytes);
        entry.Files.Add(path);
    }
}
