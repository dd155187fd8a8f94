using Topten.RichTextKit;

namespace Yelvo.Platform.Text;

// What a text field asks about its lines. Positions are from the top left of left-aligned text.
sealed partial class TextLayout
{
    /// <summary>Where the caret stands before the character at <paramref name="index"/>; it has no width.</summary>
    public Rect CaretAt(int index)
    {
        var caret = block.GetCaretInfo(new CaretPosition(ToCodePoint(index)));
        var line = block.Lines[caret.LineIndex];
        return new(caret.CaretXCoord, line.YCoord, 0, line.Height);
    }

    /// <summary>The caret position nearest to a point, on the point's own line.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = block.Lines.LastOrDefault(line => line.YCoord <= point.Y) ?? block.Lines[0];
        var index = ToIndex(line.HitTest(point.X).ClosestCodePointIndex);
        var (start, end) = Extent(line);
        return Graphemes.StartOf(text, Math.Clamp(index, start, end));
    }

    /// <summary>The first and last caret positions on the line that holds <paramref name="index"/>.</summary>
    public (int Start, int End) LineAround(int index)
    {
        var codePoint = ToCodePoint(index);
        return Extent(block.Lines.Last(line => line.Start <= codePoint));
    }

    /// <summary>The boxes behind a range: several to a line where its direction or font changes.</summary>
    public IEnumerable<Rect> BoxesOf(int start, int end)
    {
        var (first, last) = (ToCodePoint(start), ToCodePoint(end));
        return
            from line in block.Lines
            from run in line.Runs
            where Math.Max(first, run.Start) < Math.Min(last, run.End)
            let a = run.GetXCoordOfCodePointIndex(Math.Max(first, run.Start))
            let b = run.GetXCoordOfCodePointIndex(Math.Min(last, run.End))
            select new Rect(Math.Min(a, b), line.YCoord, Math.Abs(b - a), line.Height);
    }

    // The position after a line's last character (its space or line feed) is the start of the next line.
    (int Start, int End) Extent(TextLine line) => (ToIndex(line.Start), Graphemes.Previous(text, ToIndex(line.End)));

    int ToIndex(int codePoint)
    {
        var index = 0;
        for (; codePoint > 0 && index < text.Length; codePoint--)
            index += char.IsSurrogatePair(text, index) ? 2 : 1;
        return index;
    }
}
