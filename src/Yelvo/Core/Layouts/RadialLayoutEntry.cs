/*
 * Holds the content of one choice on the ring and turns a reported tap into one of two events,
 * chosen by whether the entry is disabled.
 */
using Yelvo.Core.States;

namespace Yelvo.Core.Layouts;

/// <summary>One choice on a <see cref="RadialLayoutSelector"/>.</summary>
public sealed class RadialLayoutEntry : Node
{
    public RadialLayoutEntry(params IEnumerable<Node> children) : base(children) => BlocksPointer = true;

    public event Action? OnTapped;

    public event Action? OnDisabledTapped;

    public bool Disabled { get; private set; }

    public bool DisableInTutorialMode { get; init; }

    public void SetEnabled(bool enabled) => Disabled = !enabled;

    public void FireTapEvent()
    {
        // In the tutorial, an entry with DisableInTutorialMode raises neither event, even while
        // enabled.
        if (!DisableInTutorialMode || !GameManager.IsInTutorial)
            (Disabled ? OnDisabledTapped : OnTapped)?.Invoke();
    }
}
