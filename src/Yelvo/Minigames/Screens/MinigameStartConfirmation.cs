/*
 * Shows the picture, difficulty and records of the current selection, with buttons to start or
 * cancel. ShowPopup fetches the popup, fills it through Format and returns it, so that the caller
 * can subscribe to PlayButtonClicked or change the play button. Pressing Start raises that event
 * and then hides the popup.
 */
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>The last step before a round, with the records of the chosen mode and difficulty.</summary>
public sealed class MinigameStartConfirmation : Popup
{
    public const string POPUP_NAME = "ConfirmStartMinigame";

    readonly Image picture = new Image().Sized(Length.Fill, Sizes.Picture + Space.Large);
    readonly Label difficulty = Ui.Heading();
    readonly Label timesPlayed = Ui.Strong();
    readonly Label highScore = Ui.Strong();
    readonly ButtonWrapper playButton;

    public MinigameStartConfirmation()
    {
        // Back works like Cancel: the popup hides and PlayButtonClicked is not raised.
        HideOnBack = true;
        playButton = Ui.PrimaryButton("Start", On_Play_Clicked, "play");
        Add(Ui.Dialog(
        [
            picture,
            difficulty,
            Ui.Row([Record("replay", Palette.Play, timesPlayed), Record("trophy", Palette.Aura, highScore)])
                .FillWidth(),
            Ui.Row([Ui.QuietButton("Cancel", Hide), playButton]).FillWidth(),
        ]));
    }

    public event Action? PlayButtonClicked;

    public static MinigameStartConfirmation ShowPopup(Minigame minigame)
    {
        var popup = Fetch<MinigameStartConfirmation>(POPUP_NAME);
        // Filled before it is shown, so that the popup does not appear with empty labels.
        popup.Format(minigame);
        popup.Show();
        return popup;
    }

    /// <summary>For a game that has something to load before it can begin.</summary>
    public void SetPlayButton(string text, bool enabled)
    {
        // A game can disable the button while it loads, then call this again with enabled true.
        playButton.Text = text;
        playButton.SetEnabled(enabled);
    }

    static Node Record(string icon, Color color, Label text) => Ui.Panel([Ui.Medallion(icon, color), text.OneLine()]);

    void Format(Minigame minigame)
    {
        picture.Sprite = minigame.SelectedGamemodeInfo.SmallIcon;
        difficulty.Text = minigame.SelectedDifficultyInfo.Name;
        timesPlayed.Text = $"Times Played: {minigame.GenericSaveData.TimesPlayed}";
        highScore.Text = $"Hi-score: {minigame.GenericSaveData.HighScore}";
        // Starting the round also closes the start screen behind this popup, through the same
        // event that callers use.
        PlayButtonClicked += minigame.HideStartScreen;
    }

    void On_Play_Clicked()
    {
        PlayButtonClicked?.Invoke();
        Hide();
    }
}
