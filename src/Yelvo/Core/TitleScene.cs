/*
 * Assembles the objects that the game runs on: the states, the managers as components of the
 * scene, and the overlays. GameManager sits on a node of its own and drives the same state
 * instances that the scene holds.
 */
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Runtime;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Audio;

namespace Yelvo.Core;

/// <summary>The scene that stays for the whole run: the game's states, its managers and the title screen.</summary>
public sealed class TitleScene : Scene
{
    public TitleScene()
    {
        Layer = (int)RenderLayer.TitleScreen;

        var loadingView = new LoadingUI();
        // One view shared by the pet state, which receives it, and the overlays, which display it.
        var fadeView = Ui.Fade(Palette.Night);
        var effects = new ScreenEffectsUI();
        // Order matters: GameManager pushes the first entry at start-up, here VirtualPetState, and
        // finds the others by name.
        AGameState[] states =
        [
            new VirtualPetState(fadeView),
            new LoadingState(loadingView),
        ];

        this.With(
        [
            new RoutineHost(),
            new LayerRenderController(),
            new PopupNotifierManager(),
            new UiSounds(new AudioSource()),
            effects,
            new SaveDataManager(),
            new ServiceInitializer(),
            .. states,
        ]);
        Add(new Node().Named("Game Manager").With(new GameManager(states)));
        AddOverlays([new ShortLoader(), .. effects.Views, fadeView, loadingView]);
    }
}
