using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Screens;

/// <summary>A minigame's front door, over its scene: the player picks a mode and a difficulty here.</summary>
public sealed partial class MinigameStartPopup : Popup
{
    public const string POPUP_NAME = "MinigameStartScreen";

    Minigame minigame = null!;

    // Kept when hidden, so that the selection is still there after a round.
    public MinigameStartPopup()
    {
        DestroyAfterHide = false;
        Add(Layout());
    }

    public event Action? OnPlayButtonPressed;

    public event Action? OnHowToPlayButtonPressed;

    public event Action? OnQuitButtonPressed;

    public static MinigameStartPopup ShowPopup(Minigame minigame)
    {
        var popup = Fetch<MinigameStartPopup>(POPUP_NAME);
        (popup.minigame, popup.title.Text) = (minigame, minigame.MinigameInfo.Name);
        popup.Show();
        return popup;
    }

    // Filling the pagers selects their first pages, which a game must not hear of before it is initialised.
    protected override void Start()
    {
        difficultySelector.Format(minigame);
        gamemodeSelector.Format(minigame, new GamemodeLock(playButton, howToPlayButton));
        difficultyPanel.Active = difficultySelector.Pager.PageCount > 0;
    }
}
