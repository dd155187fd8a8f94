/*
 * Looks up an announcement by popup name and shows it as a dialog whose button opens the address,
 * if there is one, and then hides the card.
 */
using Yelvo.Core;

namespace Yelvo.Guidance.Notices;

/// <summary>A piece of news on a card with a picture.</summary>
public sealed class AnnouncementPopup : Popup
{
    const float PictureHeight = 456;

    readonly Announcement news;

    public AnnouncementPopup(string popupName)
    {
        // The lookup throws for a name without an entry in info/announcements.
        news = Announcement.Named(popupName);
        Add(Ui.Dialog(
        [
            Ui.Landscape(news.Picture).Tall(PictureHeight).Set(picture => picture.Fit = ImageFit.Cover),
            Ui.Heading(news.Title),
            Ui.Body(news.Text),
            Ui.PrimaryButton(news.Button, On_Button_Pressed),
        ], close: Ui.CloseButton()));
    }

    void On_Button_Pressed()
    {
        if (news.Address != "")
            new URLOpener(news.Address).OpenURL();
        Hide();
    }
}
