/*
 * Lays out the list screen: a scroll view for the game buttons and, below it, a card with the
 * energy display and three quick-start buttons. The class's other half fills the button column and
 * adjusts these nodes when the screen is shown.
 */
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Screen;

namespace Yelvo.Minigames.Screens;

public sealed partial class MinigamesList
{
    readonly Column minigameButtonParent = Ui.Column([], Space.Small);
    readonly PetEnergyViewer energy = new();
    /// <summary>
    /// Kept as fields because the tutorial locks the scrolling and hides the quick starts.
    /// </summary>
    ScrollView scrollRect = null!;
    Node quickStarts = null!;

    Node Layout() => Ui.Screen(Ui.Backdrop("minigames/fairground"), Ui.Heading("Games"),
    [
        new Node().Tall(Sizes.Picture + Space.Huge + Space.Large),
        scrollRect = Ui.Scroll(minigameButtonParent),
        Ui.Card(
        [
            energy,
            quickStarts = Ui.Row(
            [
                QuickStart("Quick Bonk", MinigameIndex.DedavoZeza, PetUI.DedavozezaGameButton),
                QuickStart("Quick Echo", MinigameIndex.MemoryGame, PetUI.MemoryGameButton),
                QuickStart("Test Flight", MinigameIndex.VidodiZuz, PetUI.VidodiZuzGameButton),
            ], Space.Small).FillWidth(),
        ], Space.Small).Padded(Space.Medium),
    ]);

    static ButtonWrapper QuickStart(string text, MinigameIndex game, Action open)
    {
        // The enum value serves as a position in the Minigames list, so the two must stay in the
        // same order.
        var icon = new Image(MinigamesManager.Minigames[(int)game].Icon).Sized(Sizes.LargeIcon);
        var label = Ui.Tag(text).OneLine();
        var row = Ui.Row([icon, label], Space.Small).Padded(Space.Small);
        return Ui.Raised(row, Palette.Cream, Sizes.Corner, open, label).FillWidth();
    }
}
