/*
 * Shows the title screen and plays its video on entry, and leads from there to the pet screen.
 * Entry announces the title by a UI event; leaving goes through TransitionToPetScene, whose
 * routine covers the screen before it switches state.
 */
using System.Collections;
using Yelvo.Core.Effects;
using Yelvo.Core.States;
using Yelvo.Pet.Screen;

namespace Yelvo.Core.Title;

/// <summary>The state of the title screen.</summary>
public sealed class LoginState(IVideo? videoPlayer, View titleScreenView, View fadeView) : AGameState
{
    public const string TITLE_SCREEN_UI_EVENT = "TitleScreen";

    /// <summary>
    /// Must equal GameFlow.Title, by which PopupNotifier recognises the title screen.
    /// </summary>
    public override string GetName() => nameof(LoginState);

    public override void Enter(AGameState? from)
    {
        LayerRenderController.SetRenderLayers(nameof(RenderLayer.TitleScreen));
        Utilities.SendUIEvent(TITLE_SCREEN_UI_EVENT);
        videoPlayer?.Play();
        videoPlayer?.Alpha = 1;
    }

    public override void Exit(AGameState to)
    {
    }

    public void TransitionToPetScene() => StartRoutine(Transition());

    IEnumerator Transition()
    {
        titleScreenView.Hide();
        fadeView.Show();
        // Holds the switch until the fade is fully visible, so that the change of screen happens
        // behind it.
        yield return Wait.Until(() => fadeView.Visibility == Visibility.Visible);

        fadeView.Hide();
        GameManager.Instance.SwitchState(nameof(VirtualPetState));
    }
}
