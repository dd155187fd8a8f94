namespace Yelvo.Platform.Graphics;

/// <summary>
/// What a node inherits as it is drawn. The transform ends in, and the clip is in, pixels of the window.
/// </summary>
public readonly record struct PaintState(Matrix3x2 Transform, float Alpha, Rect Clip);
