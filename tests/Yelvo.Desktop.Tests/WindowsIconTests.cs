using SkiaSharp;

namespace Yelvo.Desktop.Tests;

public class WindowsIconTests
{
    /// <summary>
    /// The icon file is rendered from the game's art by the tools' <c>icon</c> command and committed, as the build for
    /// Windows takes it from there; so it must still be that art, at every size that Windows asks for.
    /// </summary>
    [Fact]
    public void The_programs_icon_is_the_games_art_at_every_size_Windows_shows()
    {
        var images = ReadIconFile(File.ReadAllBytes(Repository.PathOf("src/Yelvo.Desktop/Windows/Yelvo.ico")));
        var art = Sprite.Named("app/icon");

        Assert.Superset(new HashSet<int> { 16, 24, 32, 48, 256 }, images.Keys.ToHashSet());
        foreach (var (side, png) in images)
        {
            using var stored = SKBitmap.Decode(png);
            using var rendered = SKBitmap.Decode(art.EncodePng(side / art.Size.X));
            Assert.Equal((side, side), (stored.Width, stored.Height));
            Assert.Equal((side, side), (rendered.Width, rendered.Height));
            var worst = Enumerable.Range(0, side * side)
                .Max(i => Difference(stored.GetPixel(i % side, i / side), rendered.GetPixel(i % side, i / side)));
            Assert.True(worst <= 2, $"At {side} pixels a channel is {worst} off the art: run the icon command again.");
        }
    }

    static int Difference(SKColor a, SKColor b) => new[]
    {
        Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha),
    }.Max();

    // A directory of six bytes, then one of 16 for each image: its width and height (0 for 256), and where it lies.
    static Dictionary<int, byte[]> ReadIconFile(byte[] file)
    {
        var reader = new BinaryReader(new MemoryStream(file));
        Assert.Equal((0, 1), (reader.ReadUInt16(), reader.ReadUInt16()));
        var count = reader.ReadUInt16();
        var images = new Dictionary<int, byte[]>();
        for (var i = 0; i < count; i++)
        {
            var width = reader.ReadByte() is 0 ? 256 : file[6 + 16 * i];
            reader.ReadBytes(7);
            var length = reader.ReadInt32();
            var offset = reader.ReadInt32();
            images.Add(width, file[offset..(offset + length)]);
        }
        return images;
    }
}
