using Twofold.Engine.Audio;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The numbered sound effects and the scene's music. Effects play only when the stored "sound"
/// is exactly 1: each is a copy of its template, which sounds as it is made and removes itself.
/// A number without a template plays nothing.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    /// <summary>How long the 30-seconds-left ticking takes to fade out.</summary>
    const float FadingEffectSeconds = 2f;

    /// <summary>One template per effect number; a copy of a template plays its sound.</summary>
    public List<SceneObject?> SoundTemplates = new();

    /// <summary>Every effect number asked for, in order, whether or not it could be heard.</summary>
    public readonly List<int> RequestedSfx = new();

    /// <summary>Effects actually started (sound on and a template for the number).</summary>
    public int SoundsPlayed { get; private set; }

    protected override void OnCreate() => PlayMusic(Scenes.ActiveIndex);

    protected override void OnFirstFrame()
    {
        if (Music != null) StartVolumeForMusic = Music.Volume;
    }

    /// <summary>Plays sound effect <paramref name="clipID"/> when sound is on and a template exists.</summary>
    public void PlaySfx(int clipID)
    {
        RequestedSfx.Add(clipID);
        if (!Store.IsOn(StoredKeys.Sound)) return;
        if (clipID < 0 || clipID >= SoundTemplates.Count || SoundTemplates[clipID] is not { } template) return;
        if (Engine.Copy(template).GetComponent<AudioSource>() is not { } source) return;
        source.Play();
        SoundsPlayed++;
        if (clipID == GameSounds.Ticking) StartTask(FadeOut(source));
    }

    static IEnumerator<Wait?> FadeOut(AudioSource source)
    {
        var t = 0f;
        while (t < 1f && !source.IsDestroyed)
        {
            source.Volume = 1f - t;
            t += source.Engine.Time.Delta / FadingEffectSeconds;
            yield return null;
        }
    }
}
