using Yelvo.Core.Layouts;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Tips;

namespace Yelvo.Pet.Levels;

/// <summary>A few pages on one help topic.</summary>
public sealed class LevelTipsPopup : Popup
{
    public const string POPUP_NAME = "GratitudeTips";

    readonly PageSwipeRect pages = new(static (title, text) => new TipContent { Title = title, Description = text });

    public LevelTipsPopup()
    {
        var done = Ui.PrimaryButton("Got It", pages.XButton);
        Add(Ui.Dialog([pages, done], close: Ui.CloseButton(pages.XButton)));
        AddComponent(new SwipeRectButtonActivator(pages, done, buttonPage: ^1));
    }

    public static void ShowTopic(string name)
    {
        var topic = Content.Load<Dictionary<string, Topic>>("pet/help")[name];
        var popup = Fetch<LevelTipsPopup>(POPUP_NAME);
        popup.pages.SetContent(topic.Title, topic.Pages.Select(page => (page.Heading, page.Text)));
        popup.Show();
    }

    public sealed record Topic(string Title, Page[] Pages);

    public sealed record Page(string Heading, string Text);
}
