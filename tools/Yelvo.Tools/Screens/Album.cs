/*
 * Takes screenshots of a running game and saves each as a PNG in one folder, keeping the paths in
 * the order taken. Take numbers a picture from that list and adds it; Write only saves, so a
 * picture passed straight to it stays off the list. WriteContactSheets reads the listed files back
 * from disk and lays them out eight to a page, so it belongs after the last Take.
 */
using SkiaSharp;

namespace Yelvo.Tools.Screens;

/// <summary>The pictures of one area, written as they are taken.</summary>
sealed class Album(string folder, string area)
{
    const int SheetColumns = 4;
    const int SheetRows = 2;
    const float SheetScale = 0.75f;

    readonly List<string> files = [];

    public int Count => files.Count;

    public void Take(string name, TestEngine game)
    {
        using var image = game.Screenshot();
        files.Add(Write(image, $"{area}-{files.Count + 1:00}-{name}"));
    }

    /// <summary>Writes a picture that is not of the canvas, such as a strip of frames, on no contact sheet.</summary>
    public string Write(SKImage image, string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    public void WriteContactSheets()
    {
        var cell = Stage.Size * SheetScale + new Vector2(Space.Small);
        foreach (var (number, page) in files.Chunk(SheetColumns * SheetRows).Index())
        {
            // A page of five gives 4 columns and (5 - 1) / 4 + 1 = 2 rows; a page of three gives 3
            // and 1.
            var (columns, rows) = (Math.Min(page.Length, SheetColumns), (page.Length - 1) / SheetColumns + 1);
            using var sheet = SKSurface.Create(new SKImageInfo((int)cell.X * columns, (int)cell.Y * rows));
            sheet.Canvas.Clear(SKColors.White);
            foreach (var (i, file) in page.Index())
            {
                using var image = SKImage.FromEncodedData(file);
                // Whole-number division picks the row: picture 5 is centred 1.5 cells across and
                // 1.5 down.
                var middle = cell * new Vector2(i % SheetColumns + 0.5f, i / SheetColumns + 0.5f);
                var place = Rect.Around(middle, Stage.Size * SheetScale).ToSkia();
                sheet.Canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            using var snapshot = sheet.Snapshot();
            Write(snapshot, $"sheet-{area}-{number + 1}");
        }
    }
}
