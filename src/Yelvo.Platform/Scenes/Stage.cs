using SkiaSharp;

namespace Yelvo.Platform.Scenes;

/// <summary>
/// The canvas and all that is on it: the loaded scenes, and above them the overlay that popups share.
/// </summary>
public sealed class Stage
{
    public const float Width = 540;
    public const float Height = 960;

    const int MostFramesOfAnUnseenPiece = 60;

    readonly Node world = new Node().Named("World").Fill();
    readonly List<Scene> scenes = [];
    readonly SideArt sideArt = new();
    readonly Queue<Node> unseen = [];
    int framesOfUnseenPiece;
    Vector2 pixelOffset;
    Vector2 windowPixels = Size;

    internal Stage() => Root = new Node(world, Overlay).Named("Stage").Sized(Width, Height).Clipped();

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Stage Current => Engine.Current.Stage;

    public Node Root { get; }

    /// <summary>Popups, blockers and overlays, in one sibling order.</summary>
    public Node Overlay { get; } = new Node().Named("MainCanvas").Fill();

    /// <summary>One bit for each layer that is drawn and takes input.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Shown beside the canvas, in a window of another shape, where there is no art to extend.</summary>
    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>Pixels of the window for each pixel of the canvas.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>Whether pieces are waiting to be drawn where nobody sees them.</summary>
    public bool HasUnseenPieces => unseen.Count > 0;

    /// <summary>Nodes that hide the whole canvas, oldest first. What lies behind the newest is not painted.</summary>
    internal List<Node> Covers { get; } = [];

    public Scene? FindScene(int index) => scenes.Find(scene => scene.Index == index && !scene.IsDestroyed);

    public bool IsLoaded(int index) => FindScene(index) is not null;

    /// <summary>Adds a scene in front of those already loaded.</summary>
    public Scene Load(int index, Scene scene)
    {
        scene.Index = index;
        scenes.RemoveAll(static old => old.IsGone);
        scenes.Add(scene);
        return world.Add(scene);
    }

    /// <summary>Removes a scene at the end of the frame. A routine can wait on the result.</summary>
    public Wait Unload(int index)
    {
        var scene = FindScene(index);
        scene?.Destroy();
        return Wait.Until(() => scene is null || scene.IsGone);
    }

    /// <summary>Turns a pixel of the window into a point of the canvas.</summary>
    public Vector2 FromPixels(Vector2 pixel) => (pixel - pixelOffset) / PixelScale;

    public Vector2 ToPixels(Vector2 point) => point * PixelScale + pixelOffset;

    internal void FitTo(Vector2 pixels)
    {
        windowPixels = pixels;
        PixelScale = Math.Min(pixels.X / Width, pixels.Y / Height);
        pixelOffset = Vector2.Round((pixels - Size * PixelScale) / 2);
    }

    internal void Draw(SKCanvas canvas, Painter painter)
    {
        Root.UpdateLayout();
        Rasterizer.BeginFrame();
        var cover = Covers.FindLast(IsDrawnInFull);
        DrawBeside(canvas, painter, cover);

        var saved = canvas.Save();
        painter.Begin(canvas, Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(pixelOffset));
        painter.SkipUntil(cover);
        Log.Guard((Root, painter), static frame => frame.Root.Draw(frame.painter));
        canvas.RestoreToCount(saved);
        if (HasRoomBeside)
            sideArt.Shade(canvas, Column, painter.ShadesBeside);
    }

    internal void Dispose() => sideArt.Dispose();

    // The art beside the canvas, over the border colour, which is also under the canvas itself.
    void DrawBeside(SKCanvas canvas, Painter painter, Node? cover)
    {
        if (!HasRoomBeside || !sideArt.Draw(canvas, painter, cover, windowPixels, Column, PixelScale, BorderColor))
            canvas.Clear(BorderColor.ToSkia());
    }

    // Where the canvas lies in the window, in pixels.
    Rect Column => new(pixelOffset, Size * PixelScale);

    bool HasRoomBeside => Column.Width < windowPixels.X - 1 || Column.Height < windowPixels.Y - 1;

    /// <summary>
    /// Has a piece drawn once, on a frame that is drawn over before anyone sees it, so that whatever the graphics
    /// driver makes the first time it meets a kind of drawing is made before a screen needs it. The piece stands alone,
    /// at the canvas's size, and is destroyed once it has been drawn with all its pictures, or has been drawn for a
    /// second without them.
    /// </summary>
    public void DrawUnseen(Node piece) => unseen.Enqueue(piece);

    // One piece a frame, so that no frame takes long.
    internal void DrawUnseen(SKCanvas canvas, Painter painter)
    {
        var piece = unseen.Peek();
        piece.UpdateLayout();
        var saved = canvas.Save();
        painter.Begin(canvas, Matrix3x2.CreateScale(PixelScale) * Matrix3x2.CreateTranslation(pixelOffset));
        Log.Guard((piece, painter), static frame => frame.piece.Draw(frame.painter));
        canvas.RestoreToCount(saved);
        if (!Rasterizer.IsIdle && ++framesOfUnseenPiece < MostFramesOfAnUnseenPiece)
            return;

        framesOfUnseenPiece = 0;
        unseen.Dequeue();
        piece.Destroy();
    }

    static bool IsDrawnInFull(Node node) =>
        node is { IsPresent: true, Alpha: >= 1 } && (node.Parent is null || IsDrawnInFull(node.Parent));
}
