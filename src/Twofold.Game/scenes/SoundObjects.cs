using Twofold.Engine.Audio;
using Twofold.Engine.Core;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// The sound player and the vibration of a scene: the music player with the scene's tune, and
/// one template per numbered effect ("Sounds/sfx{N}"), kept inactive until a copy is played.
/// </summary>
public static class SoundObjects
{
    /// <summary>The music player's volume; the fades run between silence and this.</summary>
    public const float MusicVolume = 0.55f;

    public static SoundManager Sound(GameEngine engine)
    {
        var obj = engine.CreateObject("SoundManager");
        var music = obj.AddComponent(new AudioSource { Loop = true, Volume = MusicVolume });
        var templates = engine.CreateObject("SoundTemplates", obj.Transform);
        templates.SetActive(false);
        var effects = new List<SceneObject?>();
        for (var n = 0; n < GameSounds.EffectCount; n++) effects.Add(Effect(engine, templates, n));
        return obj.AddComponent(new SoundManager
        {
            Music = music,
            Musics = Musics(engine),
            SoundTemplates = effects,
        });
    }

    public static Vibrate Vibration(GameEngine engine) => engine.CreateObject("Vibrate").AddComponent<Vibrate>();

    // Only the scene's own tune is loaded: a scene never plays the other one.
    static List<AudioClip?> Musics(GameEngine engine)
    {
        var index = engine.Scenes.ActiveIndex;
        var musics = new List<AudioClip?>();
        for (var n = 0; n <= Math.Max(index, 1); n++) musics.Add(n == index ? engine.Clips.Find("Sounds/music" + n) : null);
        return musics;
    }

    static SceneObject? Effect(GameEngine engine, SceneObject templates, int n)
    {
        if (engine.Clips.Find("Sounds/sfx" + n) is not { } clip) return null;
        var template = engine.CreateObject("Sfx" + n, templates.Transform);
        template.AddComponent(new AudioSource { Clip = clip });
        template.AddComponent<DestroySFX>();
        return template;
    }
}
