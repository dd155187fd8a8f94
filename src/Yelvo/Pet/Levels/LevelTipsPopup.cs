/*
 * Shows one help topic as swipeable pages under an emblem. ShowTopic loads the topics, looks one
 * up by key, fetches the popup, fills the emblem and pages, and only then shows it. Tip builds the
 * node for a page from its heading and text. The close button and the "Got it" button both go
 * through pages.XButton.
 */
using Yelvo.Core.Layouts;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Tips;

namespace Yelvo.Pet.Levels;

/// <summary>A few pages on one help topic.</summary>
public sealed class LevelTipsPopup : Popup
{
    public const string POPUP_NAME = "GratitudeTips";

    readonly Box emblem = new Box(Palette.Cream, Box.Round).Sized(Sizes.Picture);
    readonly PageSwipeRect pages = new(Tip);

    public LevelTipsPopup()
    {
        var done = Ui.PrimaryButton("Got it", pages.XButton);
        Add(Ui.Dialog([emblem, pages, done], close: Ui.CloseButton(pages.XButton)));
        // ^1 is the last page, whatever number of pages the topic has.
        AddComponent(new SwipeRectButtonActivator(pages, done, buttonPage: ^1));
    }

    public static void ShowTopic(string name)
    {
        // The key must be in the content: an unknown one throws here, before the popup is fetched.
        var topic = Content.Load<Dictionary<string, Topic>>("pet/help")[name];
        var popup = Fetch<LevelTipsPopup>(POPUP_NAME);
        popup.emblem.Add(Ui.Medallion(topic.Icon, TopicColor(name), Sizes.Thumbnail));
        popup.pages.SetContent(topic.Title, topic.Pages.Select(page => (page.Heading, page.Text)));
        popup.Show();
    }

    /// <summary>A topic's colour, on the row that opens it and on its pages alike.</summary>
    public static Color TopicColor(string topic) => topic switch
    {
        "aura" => Palette.Aura,
        "streak" => Palette.Warmth,
        "bond" => Palette.Bond,
        "sleep" => Palette.Play,
        _ => Palette.Primary,
    };

    // A numbered list reads from the margin.
    static Node Tip(string heading, string text) => Ui.Panel(
    [
        new TipContent { Title = heading, Description = text }.Set(tip =>
        {
            // Looks for a second item on a line of its own: "1. Rest\n2. Play" is aligned left,
            // but a text with only "1." is not.
            if (text.Contains("\n2."))
                tip.AlignLeft();
        }),
    ]);

    public sealed record Topic(string Title, string Icon, Page[] Pages);

    public sealed record Page(string Heading, string Text);
}
