/*
 * Builds a card with four picture-and-text rules and a close button; Spawn fetches the popup by
 * its name, shows it and returns it.
 */
namespace Yelvo.Minigames.Memory;

/// <summary>The memory game's rules on one card.</summary>
public sealed class EchoHowToPlayPopup : Popup
{
    public const string POPUP_NAME = "EchoHowToPlay";

    public EchoHowToPlayPopup() => Add(Ui.Dialog(
    [
        Ui.Heading("How to Play"),
        Rule("minigames/memory/bell-third", "Listen to the bellflowers, then click them in the same order."),
        Rule("minigames/memory/bluebird", "Each tune you play back brings a bird. Five birds win the game."),
        Rule("minigames/memory/heart", "A wrong note costs a heart, and you hear the tune again."),
        Rule("effects/small-star", "Powers reveal the next note or repeat the tune. Any you keep are worth points."),
    ], Ui.CloseButton()));

    /// <summary>
    /// Returns the popup so that a caller can act on it while it is open: MemGameUI passes it to
    /// HoldWhileShown.
    /// </summary>
    public static Popup Spawn() => Fetch<EchoHowToPlayPopup>(POPUP_NAME).Set(popup => popup.Show());

    static Node Rule(string picture, string text) =>
        Ui.Panel([Ui.Row([Ui.Picture(picture, Sizes.Button), Ui.Body(text).LeftAligned()]).FillWidth()]);
}
