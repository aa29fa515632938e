using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>The hour a scene is seen at: it tints the whole picture.</summary>
public enum TimeOfDay
{
    Morning,
    Noon,
    Evening,
}

/// <summary>
/// How a composed scene is seen, so that two scenes of one theme are not recognisably the same
/// place: from the other side (the whole picture mirrored, its focal point and its sun moving
/// with it), at another hour, and outdoors under a clear or an overcast sky.
/// </summary>
public sealed record SceneView(bool Mirrored, TimeOfDay Time, bool Overcast)
{
    public static SceneView Plain { get; } = new(false, TimeOfDay.Noon, false);

    /// <summary>A view for a scene; only an outdoor one can be overcast.</summary>
    public static SceneView Random(SeededRandom rng, bool outdoors) =>
        new(rng.Chance(0.5), (TimeOfDay)rng.Weighted([0.3f, 0.45f, 0.25f]), outdoors && rng.Chance(0.3));

    /// <summary>How much stronger the distance fades under an overcast sky.</summary>
    public float HazeFactor => Overcast ? 1.6f : 1;

    /// <summary>The grade every pixel of the picture passes through; null at a clear noon.</summary>
    public SKColorFilter? Grade()
    {
        if (Time == TimeOfDay.Noon && !Overcast) return null;
        // Overcast light is greyer and a little dimmer; the hour then tints it.
        var grey = Overcast ? 0.35f : 0;
        var dim = Overcast ? 0.95f : 1;
        var (r, g, b, lift) = Time switch
        {
            TimeOfDay.Morning => (0.97f, 1.0f, 1.06f, 0.015f),
            TimeOfDay.Evening => (1.05f, 0.95f, 0.82f, 0.01f),
            _ => (1f, 1f, 1f, 0f),
        };
        float[] desaturate =
        [
            1 - grey + grey * 0.2126f, grey * 0.7152f, grey * 0.0722f,
            grey * 0.2126f, 1 - grey + grey * 0.7152f, grey * 0.0722f,
            grey * 0.2126f, grey * 0.7152f, 1 - grey + grey * 0.0722f,
        ];
        float[] tint = [r * dim, g * dim, b * dim];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++) matrix[row * 5 + column] = desaturate[row * 3 + column] * tint[row];
            matrix[row * 5 + 4] = lift;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
