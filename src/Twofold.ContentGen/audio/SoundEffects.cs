/*
 * Synthesises each effect from code, with no recorded samples. Make picks a private method by
 * number; that method fills a fresh Track with notes and noise, then ToPcm scales the mix to a
 * peak. Levels inside an effect therefore only balance its parts against each other, while the
 * peak sets how loud the whole is. Times are in seconds, and sound past the track's length is cut
 * off, since these tracks do not loop.
 */
namespace Twofold.ContentGen.Audio;

/// <summary>
/// The game's twelve numbered sound effects: 0 hint ready, 1–5 the found pops (rising with
/// each find), 6 time out, 7 level completed, 8 the ticking warning, 9 wrong tap, 10 a button
/// click, 11 the all-found chime.
/// </summary>
public static class SoundEffects
{
    /// <summary>
    /// SoundLibrary lists one file per number below this, so it must grow together with the cases
    /// in Make.
    /// </summary>
    public const int Count = 12;

    // C major pentatonic, one step higher for each difference found.
    static readonly int[] FoundNotes = [72, 74, 76, 79, 81];

    public static short[] Make(int number) => number switch
    {
        0 => HintReady(),
        >= 1 and <= 5 => Found(number),
        6 => TimeOut(),
        7 => Completed(),
        8 => Ticking(),
        9 => WrongTap(),
        10 => Click(),
        11 => AllFound(),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };

    /// <summary>
    /// Takes 1 to 5, as the switch ensures: 1 plays note 72 (about 523 Hz) and 5 plays 81 (880 Hz),
    /// each with a faint bell an octave above.
    /// </summary>
    static short[] Found(int count)
    {
        var track = new Track(0.45f);
        var note = FoundNotes[count - 1];
        track.Note(Voice.Pop, 0, 0.12f, Track.Midi(note), 1);
        track.Note(Voice.Bell, 0.015f, 0.25f, Track.Midi(note + 12), 0.22f);
        return track.ToPcm(0.7f);
    }

    static short[] HintReady()
    {
        var track = new Track(1.1f);
        int[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++) track.Note(Voice.Bell, i * 0.07f, 0.3f, Track.Midi(notes[i]), 0.5f + i * 0.1f);
        track.Noise(11, 0, 0.6f, 0.05f, 0.5f, 6);
        return track.ToPcm(0.6f);
    }

    static short[] TimeOut()
    {
        var track = new Track(1.9f);
        int[] notes = [67, 66, 65];
        for (var i = 0; i < notes.Length; i++) track.Note(Voice.Horn, i * 0.36f, 0.3f, Track.Midi(notes[i] - 12), 0.8f);
        // Lands one semitone below the third note, at 3 × 0.36 s. The with expression copies the
        // voice, so the shared Horn keeps its own vibrato.
        track.Note(Voice.Horn with { Vibrato = 0.03f }, 1.08f, 0.6f, Track.Midi(64 - 12), 0.85f);
        return track.ToPcm(0.7f);
    }

    static short[] Completed()
    {
        var track = new Track(2.2f);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++) track.Note(Voice.Pluck, i * 0.11f, 0.4f, Track.Midi(notes[i]), 0.7f);
        // Four bells sound at once, so each is quiet; a louder chord would raise the mix's peak
        // and push the plucks down.
        foreach (var n in new[] { 72, 76, 79, 84 }) track.Note(Voice.Bell, 0.46f, 1.2f, Track.Midi(n + 12), 0.18f);
        track.Note(Voice.Bass, 0.44f, 0.9f, Track.Midi(48), 0.6f);
        return track.ToPcm(0.75f);
    }

    static short[] Ticking()
    {
        var track = new Track(2.1f);
        for (var i = 0; i < 8; i++)
        {
            var start = i * 0.25f;
            track.Note(Voice.Marimba, start, 0.03f, i % 2 == 0 ? 1760 : 1320, 0.6f);
            // A different seed for each tick varies its noise.
            track.Noise((ulong)(80 + i), start, 0.02f, 0.5f, 0.7f, 250);
        }
        return track.ToPcm(0.7f);
    }

    static short[] WrongTap()
    {
        var track = new Track(0.42f);
        track.Note(Voice.Buzz, 0, 0.12f, 98, 0.8f);
        // Starts as the first buzz ends: 0.12 s plus its 0.04 s release.
        track.Note(Voice.Buzz, 0.16f, 0.16f, 92, 0.8f);
        return track.ToPcm(0.6f);
    }

    static short[] Click()
    {
        var track = new Track(0.09f);
        track.Note(Voice.Marimba, 0, 0.01f, 1200, 0.5f);
        track.Noise(10, 0, 0.03f, 0.6f, 0.4f, 180);
        return track.ToPcm(0.55f);
    }

    static short[] AllFound()
    {
        var track = new Track(2.8f);
        int[] chord = [84, 88, 91, 96];
        for (var i = 0; i < chord.Length; i++) track.Note(Voice.Bell, i * 0.05f, 1.5f, Track.Midi(chord[i]), 0.5f);
        // Runs through notes 96, 100 and 104 twice, softly, over the ringing chord.
        for (var i = 0; i < 6; i++) track.Note(Voice.Bell, 0.3f + i * 0.09f, 0.2f, Track.Midi(96 + (i % 3) * 4), 0.12f);
        return track.ToPcm(0.7f);
    }
}
