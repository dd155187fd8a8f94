/*
 * Runs the title: entering selects its render layer, announces the title and starts the video, and
 * TransitionToPetScene later starts the routine that leads out of it.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.States;

namespace Yelvo.Composition.Title;

/// <summary>The state of the title screen.</summary>
public sealed class LoginState(IVideo? videoPlayer, View titleScreenView, View fadeView) : AGameState
{
    public override string GetName() => GameFlow.Title;

    public override void Enter(AGameState? from)
    {
        LayerRenderController.SetRenderLayers(nameof(RenderLayer.TitleScreen));
        Utilities.SendUIEvent(GameFlow.TitleScreenEvent);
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
        // The switch waits until the fade is Visible, so the player doesn't see one screen
        // replaced by the other.
        yield return Wait.Until(() => fadeView.Visibility == Visibility.Visible);

        fadeView.Hide();
        GameManager.Instance.SwitchState(GameFlow.PetScreen);
    }
}
