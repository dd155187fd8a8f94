using Yelvo.Core.Loading;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving.Backups;
using Yelvo.Core.Stats;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Meditation;
using Yelvo.Services.Analytics;
using Yelvo.Services.Consent;
using Yelvo.Services.Notifications;
using Yelvo.Services.Reports;

namespace Yelvo.Composition;

/// <summary>Where the game begins.</summary>
public static class Game
{
    /// <summary>Puts the game on the running engine. Its first step loads the save and enters a state.</summary>
    public static void Start()
    {
        BeforeTitleScene();
        SceneCatalog.Load(SceneIndex.TitleScene);
        AfterTitleScene();
    }

    /// <summary>For developers: opens one minigame at once, with the managers it needs and no other screen.</summary>
    public static void StartAlone(MinigameIndex minigame)
    {
        BeforeTitleScene();
        Stage.Current.Load((int)SceneIndex.TitleScene, new TitleScene(withGameManager: false));
        AfterTitleScene();
        MinigameState.Instance.StartRoutine(DebugMGTester.Open(MinigamesManager.Minigames[(int)minigame].Scene));
    }

    static void BeforeTitleScene()
    {
        Stage.Current.BorderColor = Palette.Night;
        RichText.Sprites = InlineSprites.Table;
        SceneCatalog.UseBuilder(SceneTable.Build);
        PopupCatalog.RegisterNames();
        PopupFactory.UseTable(PopupCatalog.Entries);
        ExternalSaveController.Init();
        MobileNotifications.Init();
        RuntimeLog.DebugReadout = PlayerDebugReadout.GetReadoutText;
        EngineAnalyticsWrapper.InitFirstStep();
    }

    static void AfterTitleScene()
    {
        PlayerStatsManager.Initialize();
        PopupFactory.Init();
        ComplianceEnforcer.AutoInitialize();
        JournalEntrySaver.Initialize();
        EchoStone.Initialize();

        // After the stats, so that it reports a streak with today already counted.
        Stage.Current.Root.Add(new Node().Named("Analytics").With(new AnalyticsEventLogger()));
    }
}
