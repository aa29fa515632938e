namespace Twofold.Contracts;

/// <summary>How a query value is written by the game and stored in its column.</summary>
public enum ValueKind
{
    /// <summary>Decimal text with an optional minus sign, within 32 bits.</summary>
    Integer,

    /// <summary>"True" or "False".</summary>
    Boolean,

    /// <summary>Form-encoded text such as a version.</summary>
    Text,

    /// <summary>Form-encoded JSON text, checked to parse.</summary>
    Json,
}
