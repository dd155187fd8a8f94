namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>A sideways list that is open at the bottom, so that a rock stays in sight as it is drawn out.</summary>
public sealed class RockStrip(Node content) : ScrollView(content, Axis.Horizontal)
{
    protected override void DrawChildren(Painter painter)
    {
        painter.PopClip();
        painter.PushClip(LocalBounds with { Height = Stage.Height });
        base.DrawChildren(painter);
    }
}
