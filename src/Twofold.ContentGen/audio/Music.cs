using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Audio;

/// <summary>
/// Two gentle background loops: 0 for the home screen (slow, warm), 1 for play (lighter,
/// a little brighter). Notes that ring past the end wrap to the start, so the loop is seamless.
/// </summary>
public static class Music
{
    public const int Count = 2;

    sealed record Piece(float Bpm, int Bars, int[][] Chords, int Key, ulong Seed, bool Hats);

    static readonly Piece[] Pieces =
    [
        // I – vi – IV – V, 80 beats a minute, ten bars: 30 seconds.
        new(80, 10, [[0, 4, 7], [-3, 0, 4], [-7, -3, 0], [-5, -1, 2], [0, 4, 7], [-3, 0, 4], [-8, -5, -1], [-7, -3, 0], [-5, -1, 2], [-5, -1, 2]], 60, 0x51, false),
        // I – V – vi – IV, 100 beats a minute, twelve bars: 28.8 seconds.
        new(100, 12, [[0, 4, 7], [-5, -1, 2], [-3, 0, 4], [-7, -3, 0]], 65, 0x52, true),
    ];

    static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static short[] Make(int number)
    {
        var piece = Pieces[number];
        var beat = 60 / piece.Bpm;
        var bar = beat * 4;
        var track = new Track(bar * piece.Bars, loop: true);
        var rng = new SeededRandom(piece.Seed);
        var degree = 2;
        for (var b = 0; b < piece.Bars; b++)
        {
            var chord = piece.Chords[b % piece.Chords.Length];
            var start = b * bar;
            foreach (var n in chord) track.Note(Voice.Pad, start, bar * 0.95f, Track.Midi(piece.Key + n), 0.16f);
            track.Note(Voice.Bass, start, beat * 1.8f, Track.Midi(piece.Key - 24 + chord[0]), 0.5f);
            track.Note(Voice.Bass, start + beat * 2, beat * 1.8f, Track.Midi(piece.Key - 12 + chord[0] - 12 + (b % 2 == 0 ? 7 : 0)), 0.4f);
            for (var step = 0; step < 8; step++)
            {
                // A melody that wanders the pentatonic scale, resting now and then, and
                // leans towards chord tones on the strong beats.
                if (rng.Chance(step % 2 == 0 ? 0.22 : 0.5)) continue;
                degree = Math.Clamp(degree + rng.Int(-2, 3), 0, Pentatonic.Length * 2 - 1);
                var pitch = piece.Key + 12 + Pentatonic[degree % 5] + 12 * (degree / 5);
                if (step % 4 == 0) pitch = piece.Key + 12 + chord[rng.Int(0, chord.Length)] + (chord[0] < 0 ? 12 : 0);
                var voice = number == 0 ? Voice.Marimba : Voice.Pluck;
                track.Note(voice, start + step * beat / 2, beat * 0.45f, Track.Midi(pitch), number == 0 ? 0.34f : 0.26f);
            }
            if (piece.Hats)
            {
                for (var step = 0; step < 8; step++)
                    track.Noise(SeededRandom.Mix((ulong)b, (ulong)step), start + step * beat / 2, 0.05f, step % 2 == 1 ? 0.05f : 0.025f, 0.9f, 70);
            }
        }
        return track.ToPcm(0.55f);
    }
}
