using Yelvo.Platform.Input;

namespace Yelvo.Core.Motion;

/// <summary>The pointer read as a pan gesture.</summary>
public static class GestureRecognizerVectorExtension
{
    extension(PointerEvent gesture)
    {
        public Vector2 VelocityVector => gesture.Velocity;

        // Nothing in the game reads the three below yet; they are the rest of a gesture's vectors.
        public Vector2 DistanceVector => gesture.Distance;

        public Vector2 FocusVector => gesture.Position;

        public Vector2 StartFocusVector => gesture.PressPosition;
    }
}
