using System.Text;

namespace Twofold.Engine.Ui;

/// <summary>
/// Text broken into lines for one font size and width. Words wrap at spaces; a word wider than
/// the line breaks between characters; line breaks in the text always start a new line; spaces
/// where a line wraps are dropped. Built only when the text, size or width change.
/// </summary>
internal sealed class TextLayout
{
    readonly Func<string, float, float> measure;
    readonly Func<int, float, float>? spriteWidth;
    readonly float pixels;
    readonly float maxWidth;
    readonly List<TextLine> lines = new();
    readonly List<TextRun> runs = new();
    readonly StringBuilder piece = new();
    float pieceX;
    bool lineHasContent;

    TextLayout(float pixels, float maxWidth, Func<string, float, float> measure, Func<int, float, float>? spriteWidth)
    {
        this.pixels = pixels;
        this.maxWidth = maxWidth;
        this.measure = measure;
        this.spriteWidth = spriteWidth;
    }

    public IReadOnlyList<TextLine> Lines => lines;

    public float Pixels => pixels;

    /// <summary>Widest line, in window pixels.</summary>
    public float Width { get; private set; }

    /// <summary>A word wider than a line had to be cut between characters.</summary>
    public bool CutsWords { get; private set; }

    /// <param name="maxWidth">Line width to wrap at; infinity for no wrapping.</param>
    /// <param name="spriteWidth">Width of inline sprite n at a font size; null when the text has no sprite tags.</param>
    public static TextLayout Build(string text, float pixels, float maxWidth, Func<string, float, float> measure, Func<int, float, float>? spriteWidth)
    {
        var layout = new TextLayout(pixels, maxWidth, measure, spriteWidth);
        layout.Lay(text);
        return layout;
    }

    void Lay(string text)
    {
        var pendingSpace = "";
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                EndLine();
                pendingSpace = "";
                i++;
            }
            else if (c == ' ' || c == '\t')
            {
                var end = i;
                while (end < text.Length && text[end] is ' ' or '\t') end++;
                pendingSpace += text[i..end];
                i = end;
            }
            else if (spriteWidth != null && SpriteTag.TryRead(text, i, out var index, out var length))
            {
                AddSprite(index, pendingSpace);
                pendingSpace = "";
                i += length;
            }
            else
            {
                var end = i;
                while (end < text.Length && text[end] is not (' ' or '\t' or '\n') && !(spriteWidth != null && text[end] == '<' && SpriteTag.TryRead(text, end, out _, out _))) end++;
                AddWord(text[i..end], pendingSpace);
                pendingSpace = "";
                i = end;
            }
        }
        EndLine();
    }

    void AddWord(string word, string space)
    {
        if (lineHasContent && pieceX + measure(piece + space + word, pixels) > maxWidth + 0.01f)
        {
            EndLine();
            space = "";
        }
        // A word wider than a whole line is cut between characters.
        while (pieceX + measure(piece + space + word, pixels) > maxWidth + 0.01f && word.Length > 1)
        {
            var fits = LongestFit(space, word);
            if (fits == 0)
            {
                if (lineHasContent) { EndLine(); space = ""; continue; }
                fits = 1;
            }
            piece.Append(space).Append(word, 0, fits);
            CutsWords = true;
            lineHasContent = true;
            EndLine();
            space = "";
            word = word[fits..];
        }
        piece.Append(space).Append(word);
        lineHasContent = true;
    }

    int LongestFit(string space, string word)
    {
        var prefix = piece + space;
        int low = 0, high = word.Length - 1;
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (pieceX + measure(prefix + word[..mid], pixels) <= maxWidth + 0.01f) low = mid;
            else high = mid - 1;
        }
        return low;
    }

    void AddSprite(int index, string space)
    {
        var width = spriteWidth!(index, pixels);
        if (lineHasContent && pieceX + measure(piece + space, pixels) + width > maxWidth + 0.01f)
        {
            EndLine();
            space = "";
        }
        piece.Append(space);
        ClosePiece();
        runs.Add(new TextRun(null, index, pieceX, width));
        pieceX += width;
        lineHasContent = true;
    }

    void ClosePiece()
    {
        if (piece.Length == 0) return;
        var text = piece.ToString();
        var width = measure(text, pixels);
        runs.Add(new TextRun(text, -1, pieceX, width));
        pieceX += width;
        piece.Clear();
    }

    void EndLine()
    {
        ClosePiece();
        lines.Add(new TextLine(runs.ToArray(), pieceX));
        Width = Math.Max(Width, pieceX);
        runs.Clear();
        pieceX = 0f;
        lineHasContent = false;
    }
}
