namespace Yelvo.Platform.Graphics;

/// <summary>A node with one colour that can be set or tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
