/*
 * Draws the string in Paint, and nothing at all unless RocksController.HookedRock gives a rock,
 * which it does from the moment of the catch, before the string is taut, until that rock is let
 * go.
 */
using Yelvo.Core;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The hook's string: from the pointer to a ring around the point where it holds its rock.</summary>
public sealed class HookLine(RocksController rocks) : Node
{
    const float Radius = 0.08f * PlayFieldUnits.Metre;
    const float Thickness = 0.015f * PlayFieldUnits.Metre;

    protected override void Paint(Painter painter)
    {
        if (rocks.HookedRock is not { } rock)
            return;

        var ring = rock.Position + Utilities.Rotate(rock.Joint.Anchor, rock.Rotation);
        var hand = ToLocal(InputRouter.Current.Pointer.Position);
        var stroke = painter.Stroke(Palette.Ink, Thickness);
        painter.Canvas.DrawCircle(ring.X, ring.Y, Radius, stroke);
        // Inside the ring no line is needed, and at its very centre Normalize would have no
        // direction to work from.
        if (Vector2.Distance(ring, hand) <= Radius)
            return;

        var rim = ring + Vector2.Normalize(hand - ring) * Radius;
        painter.Canvas.DrawLine(hand.X, hand.Y, rim.X, rim.Y, stroke);
    }
}
