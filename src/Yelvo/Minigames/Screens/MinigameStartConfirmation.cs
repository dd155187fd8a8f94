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

    public MinigameStartConfirmation()
    {
        HideOnBack = true;
        Add(Ui.Dialog(
        [
            picture,
            difficulty,
            Ui.Row([Record("replay", Palette.Play, timesPlayed), Record("trophy", Palette.Aura, highScore)])
                .FillWidth(),
            Ui.Row([Ui.QuietButton("Cancel", Hide), Ui.PrimaryButton("Start", On_Play_Clicked, "play")]).FillWidth(),
        ]));
    }

    public event Action? PlayButtonClicked;

    public static MinigameStartConfirmation ShowPopup(Minigame minigame)
    {
        var popup = Fetch<MinigameStartConfirmation>(POPUP_NAME);
        popup.Format(minigame);
        popup.Show();
        return popup;
    }

    static Node Record(string icon, Color color, Label text) => Ui.Panel([Ui.Medallion(icon, color), text.OneLine()]);

    void Format(Minigame minigame)
    {
        picture.Sprite = minigame.SelectedGamemodeInfo.SmallIcon;
        difficulty.Text = minigame.SelectedDifficultyInfo.Name;
        timesPlayed.Text = $"Times Played: {minigame.GenericSaveData.TimesPlayed}";
        highScore.Text = $"Hi-score: {minigame.GenericSaveData.HighScore}";
        PlayButtonClicked += minigame.HideStartScreen;
    }

    void On_Play_Clicked()
    {
        PlayButtonClicked?.Invoke();
        Hide();
    }
}
