using SkiaSharp;

namespace Yelvo.Platform.Animation;

/// <summary>A jointed drawing, posed by its <see cref="Player"/>. Given a size, it is drawn as large as fits.</summary>
public class Puppet : Node
{
    const float SmallestScale = 0.05f;

    readonly PuppetSkin skin;
    readonly SKPaint paint = new();

    /// <param name="drawing">An SVG of the art folder: "pet/yelvo".</param>
    public Puppet(string drawing)
    {
        Rig = Rig.Named(drawing);
        skin = new PuppetSkin(Rig);
        Player = AddComponent(new ClipPlayer(Rig));
    }

    public Rig Rig { get; }

    public ClipPlayer Player { get; }

    /// <summary>Colours the shapes that the drawing marks with data-tint.</summary>
    public Dyes Dyes { get; set; }

    /// <summary>Off, it is not drawn, but its clips play on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>True while there is nothing to draw it with yet, though its pixels have been begun.</summary>
    public bool IsLoading => skin.IsOnItsWay;

    float Fit => Math.Min(Size.X / Rig.Size.X, Size.Y / Rig.Size.Y);

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var room = available / Rig.Size;
        var scale = Math.Min(
            Width == Length.Auto ? float.PositiveInfinity : room.X,
            Height == Length.Auto ? float.PositiveInfinity : room.Y);
        base.MeasureContent(available);
        return Rig.Size * (float.IsFinite(scale) ? scale : 1);
    }

    // Its pixels are begun as soon as its size is known, which for a scene is behind the loading screen.
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var pixelScale = Stage.Current.PixelScale * Fit * Math.Abs(Scale.Y);
        if (IsLive && skin.Image is null && pixelScale >= SmallestScale && !Engine.Current.Host.IsHeadless)
            skin.Refresh(pixelScale, Dyes);
    }

    protected override void Paint(Painter painter)
    {
        var pixelScale = painter.PixelScale * Fit;
        if (!Visible || pixelScale < SmallestScale)
            return;

        skin.Refresh(pixelScale, Dyes);
        if (skin.Image is null)
            return;

        var outer = painter.State;
        var placing = Matrix3x2.CreateScale(Fit) * Matrix3x2.CreateTranslation((Size - Rig.Size * Fit) / 2);
        PaintJoint(painter, Rig.Root, Player.SamplePose(), outer with { Transform = placing * outer.Transform });
        painter.State = outer;
    }

    protected override void OnDestroy()
    {
        skin.Dispose();
        paint.Dispose();
    }

    void PaintJoint(Painter painter, Joint joint, ReadOnlySpan<JointPose> pose, PaintState outer)
    {
        ref readonly var own = ref pose[joint.Index];
        var alpha = outer.Alpha * Math.Min(own.Opacity, 1);
        if (alpha <= 0)
            return;

        // Sorted by layer first, then by the order they were drawn in.
        var count = joint.Parts.Count;
        Span<(int Layer, int Part)> order = stackalloc (int, int)[count];
        for (var i = 0; i < count; i++)
            order[i] = (joint.Parts[i].Child is { } child ? pose[child.Index].Layer : 0, i);
        order.Sort();

        var state = outer with { Transform = joint.TransformFor(own) * outer.Transform, Alpha = alpha };
        foreach (var (_, part) in order)
        {
            var (piece, child) = joint.Parts[part];
            if (child is null)
                PaintPiece(painter, piece, state);
            else if (own.Show is null ? !child.IsHidden : own.Show == child.Name)
                PaintJoint(painter, child, pose, state);
        }
    }

    void PaintPiece(Painter painter, int piece, PaintState state)
    {
        var sheet = Rig.Sheet.Value;
        var source = new Rect(sheet.Places[piece].TopLeft * skin.Scale, sheet.Places[piece].Size * skin.Scale);
        painter.State = state;
        paint.Color = Color.White.WithAlpha(state.Alpha).ToSkia();
        painter.Canvas.DrawImage(skin.Image, source.ToSkia(), sheet.Bounds[piece].ToSkia(), Painter.Smooth, paint);
    }
}
