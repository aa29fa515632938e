using Twofold.Engine.Rendering;

namespace Twofold.Game.Content;

/// <summary>
/// The next level's pictures, got ready (decoded, downloaded first when they must be) from the
/// moment a level is won, through its finish animation and completed panel, so that "Next" finds
/// them ready. It holds one level's at most: memory keeps the current level's pictures and the next
/// one's, never more. Kept by the level progression, which lives across scenes.
/// </summary>
public sealed class UpcomingPictures
{
    readonly Dictionary<string, PictureDecode> jobs = new();

    /// <summary>The picture names decoding or decoded ahead.</summary>
    public IReadOnlyCollection<string> Names => jobs.Keys;

    /// <summary>Starts decoding these pictures ahead, letting go of any other level's.</summary>
    public void Start(IReadOnlyList<string> names, Func<string, PictureDecode?> decode)
    {
        foreach (var name in jobs.Keys.Where(n => !names.Contains(n)).ToList()) Drop(name);
        foreach (var name in names)
        {
            if (jobs.ContainsKey(name)) continue;
            var job = decode(name);
            if (job != null) jobs[name] = job;
        }
    }

    /// <summary>The job for a picture decoded ahead, which is the caller's from now on; null when there is none.</summary>
    public PictureDecode? Take(string name) => jobs.Remove(name, out var job) ? job : null;

    void Drop(string name)
    {
        if (!jobs.Remove(name, out var job) || !job.IsDone) return;
        // A finished picture nobody will show gives its memory back for the next decode.
        for (var image = job.TakeImage(); image != null; image = image.Smaller) PixelBufferPool.Return(image.Rgba);
    }
}
