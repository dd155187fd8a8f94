using Yelvo.Core.Effects;

namespace Yelvo.Minigames.Parlor;

/// <summary>Makes a node that lies in a scene exactly as large as what the camera sees.</summary>
public sealed class ScaleWorldCanvas : Component
{
    protected override void OnCreate() =>
        Node.Sized(ScaleByScreenSize.GetScreenToWorldWidth, ScaleByScreenSize.GetScreenToWorldHeight);
}
