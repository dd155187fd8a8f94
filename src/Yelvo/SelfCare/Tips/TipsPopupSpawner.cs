using Yelvo.Minigames.Framework;

namespace Yelvo.SelfCare.Tips;

/// <summary>What a help button does. Tips named in the database come before tips of its own.</summary>
public sealed class TipsPopupSpawner(string tipName = "", string panelTitle = "", IReadOnlyList<string>? tips = null)
{
    public string TipName { get; set; } = tipName;

    /// <summary>Explains the chosen mode of the minigame that is running.</summary>
    public static void OpenCurrentGamemodeHelp()
    {
        if (MinigamesManager.CurrentMinigame is { } game)
            TipsPopup.ShowPopup(game.MinigameInfo.Name, game.SelectedGamemodeInfo.HowToPlayTips);
    }

    public void On_Button_Pressed()
    {
        if (TipName.Length > 0)
            TipsPopup.ShowPopup(TipName);
        else
            TipsPopup.ShowPopup(panelTitle, tips ?? []);
    }
}
