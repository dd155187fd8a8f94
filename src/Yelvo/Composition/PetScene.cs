/*
 * Builds the pet screen in one constructor: the managers first, then the controls that use them,
 * then the graph that moves between views. Parts mostly receive each other as constructor
 * arguments; where two need each other, a property joins them afterwards. Managers are attached to
 * the scene itself, while the visible parts are added as its children. From then on UI events
 * drive the screen, each leading to the graph node that lists it. The graph is also published on
 * VirtualPetState, and withdrawn when the scene is destroyed.
 */
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Guidance.Badges;
using Yelvo.Guidance.Menu;
using Yelvo.Guidance.Notices;
using Yelvo.Guidance.Story;
using Yelvo.Guidance.Tutorial;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Feedback;
using Yelvo.Pet.Items;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Pantry;
using Yelvo.Pet.Screen;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.SelfCare.Meditation.Player;
using Yelvo.Services.Notifications;
using Yelvo.Services.Referrals;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.Composition;

/// <summary>Yelvo's home: the place he is in, himself, the controls around him, and the managers behind them.</summary>
public sealed class PetScene : Scene
{
    /// <summary>
    /// Shared by the pet and the countdown to his return, so that both stand at the same place.
    /// </summary>
    static readonly Vector2 PetSpot = new(270, 700);

    public PetScene(IPetScreenDevTools devTools)
    {
        Layer = (int)RenderLayer.YelvoScreen;

        var locations = new Node().Fill();
        var yelvo = new PetFigure().Placed(PetSpot);
        var inventory = new InventoryManager(ItemDictionary.Instance);
        var pantry = new Pantry(inventory);
        var collection = new CollectionManager(CollectionDatabase.Instance);
        var locationMgr = new LocationManager(locations, collection);
        var explorer = new ExplorationPlanner(yelvo.Pet, locationMgr, collection, inventory);
        var shop = new Shop(ShopStock.Instance, inventory, locationMgr, collection, explorer);
        var glinter = new SparkleSpawner(locationMgr, inventory, yelvo.TouchArea);
        var exercisePlayer = new ExerciseAudioPlayer();
        var stonesMgr = new EchoStonesManager(exercisePlayer, shop);

        var queue = new FeedbackQueue(yelvo.Pet.Animator, glinter);
        // Made before the HUD, whose constructor takes it, so PetUI cannot be set in this
        // initializer.
        var screens = new PetSceneUISpawner
        {
            Pet = yelvo.Pet,
            PetColors = yelvo.Colors,
            LocationMgr = locationMgr,
            Explorer = explorer,
            Collection = collection,
            Shop = shop,
            SparkleSpawner = glinter,
            Pantry = pantry,
            StonesMgr = stonesMgr,
            AudioPlayer = exercisePlayer,
            Guide = new ReririUISpawner(),
            DevTools = devTools,
        };
        // One HUD goes to three holders: the spawner, the queue and the local used below. The
        // first two were built without it, so their PetUI is not set until this line has run.
        var hud = screens.PetUI = queue.PetUI = new PetUI(yelvo.Pet, queue, screens,
            (onToggled, dock) => devTools.BuildCorner(screens, onToggled, dock));
        // The gems take the queue and the queue holds the gems, so this link too is closed once
        // both exist.
        var amulet = queue.GemsUI = new DailyGoalGemsUI(queue, screens.OpenGoalsScreen);

        // Closing the pantry only sends an event. The Main node lists ReturnToPetView, so the
        // graph makes the change of view.
        var food = new PantryUI(pantry, close: () => Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView));
        var selfCare = PetDrawers.SelfCare(screens);
        var petActions = PetDrawers.PetActions(screens);
        var bag = PetDrawers.Bag(screens);

        var (blockers, pointers) = (new TutorialBlockerManager(), new TutorialPointers());
        var tutorialOpener = new TutorialPopupOpener();

        // They are created in this order, and the shop asks the others at once.
        this.With(
        [
            inventory,
            pantry,
            collection,
            locationMgr,
            explorer,
            shop,
            glinter,
            new NewIndicatorManager(locationMgr, shop),
            stonesMgr,
            new OldExerciseDeleter(stonesMgr.EchoStones.OutdatedFilenames),
            new ExploreNotificationLauncher(explorer),
            new PetScenePayloadRefresher(),
            new LevelUpScrobHolder(),
            queue,
            new StoryModeCaller(queue),
            tutorialOpener,
            new TutorialManager(yelvo.Pet, blockers, pointers, tutorialOpener),
            screens,
            screens.Guide,
            new PatchNotesViewer(),
            new UIEventListener(AudioExerciseUI.BeginExercise, screens.OpenMediaPlayer),
        ]);
        Add(
        [
            locations,
            exercisePlayer,
            new ExploreReturnCountdown(explorer).Pivoted(Anchor.Bottom).Placed(PetSpot),
            yelvo,
            hud,
            food,
            selfCare,
            petActions,
            bag,
            amulet,
        ]);
        // The tutorial manager was given these same two objects, so they must not be made anew for
        // the overlays.
        AddOverlays(blockers, pointers);

        // An event listed in EnteredOn leads to its node: OpenBag, for example, enters Bag with
        // the bag drawer as its view. Away and Diverted have no view of their own. Away also hides
        // the HUD, while Diverted has no Entered action and so leaves the HUD's presence as it
        // was.
        VirtualPetState.Instance.GraphController = AddComponent(new NavigationGraph(
            new(PetScreenNodes.Away)
            {
                EnteredOn = [PetScreenEvents.ReturnToMenu],
                Entered = () => SetHudPresent(false),
            },
            new(PetScreenNodes.Main, hud.Dock)
            {
                EnteredOn =
                [
                    PetScreenEvents.ToPetScene, PetScreenEvents.ReturnToPetView, JournalEvents.CloseJournal,
                ],
                Entered = () =>
                {
                    // The HUD and gems are made present before the queue, which holds both, hears
                    // that the main view is open.
                    SetHudPresent(true);
                    queue.On_MainView_Entered();
                },
            },
            new(PetScreenNodes.Food, food) { EnteredOn = [PetScreenEvents.OpenFoodPanel] },
            new(PetScreenNodes.SelfCare, selfCare) { EnteredOn = [PetScreenEvents.MeditateScreen] },
            new(PetScreenNodes.PetActions, petActions) { EnteredOn = [PetScreenEvents.OpenPetActions] },
            new(PetScreenNodes.Bag, bag) { EnteredOn = [PetScreenEvents.OpenBag] },
            new(PetScreenNodes.Diverted)
            {
                EnteredOn =
                [
                    PetScreenEvents.DivertPetView, PetScreenEvents.DivertPetSettings, PetScreenEvents.OpenCollections,
                    MinigameEvents.PreMinigame, JournalEvents.InitGratitudeJournal, JournalEvents.InitBurnJournal,
                    ReririUI.OpenEvent,
                ],
            }));

        // The amulet is a child of the scene and not of the HUD, so the two must be switched
        // together.
        void SetHudPresent(bool present)
        {
            hud.SetPresent(present);
            amulet.SetPresent(present);
        }
    }

    /// <summary>
    /// Keeps the state from holding the graph of a destroyed scene. If the state's instance is
    /// already gone, nothing is assigned.
    /// </summary>
    protected override void OnDestroy() => VirtualPetState.Instance?.GraphController = null;
}
