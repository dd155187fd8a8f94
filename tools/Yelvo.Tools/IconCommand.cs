namespace Yelvo.Tools;

/// <summary>
/// Renders the game's icon into the icon file that the Windows program carries, at the sizes that Windows shows:
/// from a title bar's 16 pixels to a large tile's 256.
/// </summary>
static class IconCommand
{
    public static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static int Run(string path)
    {
        var sprite = Sprite.Named("app/icon");
        var images = Sides.Select(side => sprite.EncodePng(side / Math.Max(sprite.Size.X, sprite.Size.Y))).ToList();
        using (var file = File.Create(path))
            Write(file, images);
        Console.WriteLine($"{path}: {images.Count} sizes, {new FileInfo(path).Length} bytes");
        return 0;
    }

    // An icon file is a directory of images, here each a PNG, which Windows reads at every size since Vista.
    static void Write(Stream stream, IReadOnlyList<byte[]> images)
    {
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            var side = (byte)(Sides[i] % 256); // 0 stands for 256
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
    }
}
