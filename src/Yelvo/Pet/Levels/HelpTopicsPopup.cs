namespace Yelvo.Pet.Levels;

/// <summary>A card of help topics under a picture and a heading; each topic opens its pages of tips.</summary>
public abstract class HelpTopicsPopup : Popup
{
    protected HelpTopicsPopup(string picture, string heading, params Node[] topics) => Add(Ui.Dialog(
    [
        Ui.Picture(picture, Sizes.Thumbnail),
        Ui.Heading(heading),
        .. topics,
    ], close: Ui.CloseButton()));
}
