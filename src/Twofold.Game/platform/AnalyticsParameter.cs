/*
 * Carries a name with one text, integer or floating value; the factories set Kind to tell readers
 * which value property counts.
 */
namespace Twofold.Game.Platform;

/// <summary>One named, typed parameter of an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>
    /// Private, so callers use the factories, which fill the two unused values with "" or 0.
    /// </summary>
    AnalyticsParameter(string name, AnalyticsParameterKind kind, string text, long integer, double floating)
    {
        Name = name;
        Kind = kind;
        TextValue = text;
        IntegerValue = integer;
        FloatingValue = floating;
    }

    public string Name { get; }

    public AnalyticsParameterKind Kind { get; }

    /// <summary>
    /// Null in a default struct, which skips the constructor, though Kind then reads Text.
    /// </summary>
    public string TextValue { get; }

    public long IntegerValue { get; }

    public double FloatingValue { get; }

    public static AnalyticsParameter Text(string name, string value) => new(name, AnalyticsParameterKind.Text, value, 0, 0);

    public static AnalyticsParameter Integer(string name, long value) => new(name, AnalyticsParameterKind.Integer, "", value, 0);

    public static AnalyticsParameter Floating(string name, double value) => new(name, AnalyticsParameterKind.Floating, "", 0, value);
}
