namespace Yelvo.Pet.Spa;

/// <summary>Sets one channel of a colour. Its track shows the colour that each place on it would give.</summary>
public sealed class ChannelSlider : Slider
{
    const int Swatches = 16;
    const float TouchHeight = 44;
    const float SwatchHeight = 18;

    readonly Func<Color, float, Color> withChannel;

    public ChannelSlider(string name, Color knob, Func<Color, float, Color> withChannel)
        : base(knob, Palette.Inset, Palette.Paper) =>
        (Name, Width, Height, this.withChannel) = (name, Length.Fill, TouchHeight, withChannel);

    /// <summary>The colour being mixed.</summary>
    public Color Mix { get; set; }

    protected override void PaintTrack(Painter painter, Rect filled, Color tint)
    {
        var strip = Rect.Around(Track.Center, new Vector2(Size.X, SwatchHeight));
        var step = strip.Width / Swatches;
        for (var i = 0; i < Swatches; i++)
        {
            var swatch = new Rect(strip.X + i * step, strip.Y, step, strip.Height).Inflate(-1);
            painter.FillRect(swatch, withChannel(Mix, i / (Swatches - 1f)), Space.Tight);
        }
    }
}
