using Yelvo.Core.Widgets;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>Enables a button when it is shown, if the flag is set. Nothing in the game sets it.</summary>
// Nothing in the game places this either; it stays as one of the rock-stacking screens' pieces.
public sealed class CairnsPWActivator(ButtonWrapper button) : Component
{
    public static bool Active { get; set; }

    protected override void OnEnable()
    {
        if (Active)
            button.SetEnabled(true);
    }
}
