using Twofold.Engine.Storage;

namespace Twofold.Engine.Audio;

/// <summary>
/// The app's sound files, each read and decoded once per run and shared by every scene that
/// plays it: a scene built again (every level) finds its effects and its tune already in memory.
/// A clip's data never changes, so sharing it is safe; the few files shipped bound what is kept.
/// </summary>
public sealed class AudioClips(AppResources resources)
{
    readonly Dictionary<string, AudioClip?> found = new(StringComparer.Ordinal);

    /// <summary>The clip of a resource ("Sounds/sfx3"): null when there is no such resource, or (with one error line) when it is not a playable WAV.</summary>
    public AudioClip? Find(string name)
    {
        if (!found.TryGetValue(name, out var clip)) found[name] = clip = resources.Exists(name) ? AudioClip.FromResource(resources, name) : null;
        return clip;
    }
}
