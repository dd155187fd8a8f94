using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>Has the label it is on shape its text afresh, once the screen around it has settled.</summary>
public sealed class BumpTextAfterStart : Component
{
    protected override void Start() => After(0.1f, ((Label)Node).Regenerate);
}
