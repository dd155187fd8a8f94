using Yelvo.Minigames.Screens;
using Yelvo.Pet.Items;
using Yelvo.World.Collection;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Framework;

/// <summary>What a round came to. The game fills in the score, the framework the records, the world rewards.</summary>
public sealed class MinigameResult
{
    static GameOverPopup? currentEndScreen;

    readonly List<CustomMinigameReward> customRewards = [];

    public event Action? ReplayButtonClick;

    public event Action? ChangeModeClick;

    public int Score { get; set; }
    public int ArtworksUnlocked { get; set; }

    /// <summary>What each column of the score sheet holds. The end screen shows the columns without them.</summary>
    public string Column1Title { get; private set; } = "";
    public string Column2Title { get; private set; } = "";
    public string Column3Title { get; private set; } = "";

    /// <summary>The three columns of the score sheet, with one line for each row.</summary>
    public string Column1Info { get; private set; } = "";
    public string Column2Info { get; private set; } = "";
    public string Column3Info { get; private set; } = "";

    /// <summary>Seconds played while the pet had energy.</summary>
    public double TimeSpentInGame { get; set; }
    public int EnergySpent { get; set; }
    public string GameName { get; set; } = "";
    public string GameMode { get; set; } = "";
    public string Difficulty { get; set; } = "";
    public string HighScore { get; set; } = "";
    public bool NewHiScore { get; set; }

    public int BeadsEarned { get; set; }
    public IReadOnlyList<ItemData> FoodsFound { get; set; } = [];
    public IReadOnlyList<CollectibleData> NewCollectibles { get; set; } = [];
    public IReadOnlyList<LocationData> NewLocations { get; set; } = [];
    public IReadOnlyList<CustomMinigameReward> CustomRewards => customRewards;

    public void SetColumnTitles(string column1, string column2, string column3) =>
        (Column1Title, Column2Title, Column3Title) = (column1, column2, column3);

    public void AddRow(string column1, string column2, string column3)
    {
        var lineBreak = Column1Info == "" ? "" : "\n";
        Column1Info += lineBreak + column1;
        Column2Info += lineBreak + column2;
        Column3Info += lineBreak + column3;
    }

    public void AddCustomReward(CustomMinigameReward reward)
    {
        if (!customRewards.Contains(reward, ReferenceEqualityComparer.Instance))
            customRewards.Add(reward);
    }

    /// <summary>Shows the end screen. While one is up, it is returned as it is.</summary>
    public Popup PopResultScreen()
    {
        if (currentEndScreen is { IsShown: true, IsDestroyed: false })
            return currentEndScreen;

        var screen = currentEndScreen = Popup.Fetch<GameOverPopup>(GameOverPopup.POPUP_NAME);
        FillBasicStrings(screen);
        screen.Show();
        return screen;
    }

    public void FillBasicStrings(GameOverPopup screen) => screen.Format(this);

    public void Replay()
    {
        ReplayButtonClick?.Invoke();
        currentEndScreen?.Hide();
    }

    public void ChangeMode()
    {
        ChangeModeClick?.Invoke();
        currentEndScreen?.Hide();
    }
}
