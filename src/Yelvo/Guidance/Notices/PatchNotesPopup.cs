using Yelvo.Core.Modals;
using Yelvo.Core.RemoteInfo;
using Yelvo.Pet.Animation;
using Yelvo.Platform.Assets;

namespace Yelvo.Guidance.Notices;

/// <summary>What is new. Until it is given other notes, it holds the ones that came with the game.</summary>
public sealed class PatchNotesPopup : ModalPopup
{
    const float PetHeight = 176;

    public PatchNotesPopup()
    {
        var notes = Ui.Body(Content.Load<YelvoInitialInfo>("info/initial-info").VersionInfo!.PatchNotes).LeftAligned();
        Add(Ui.Dialog(
        [
            Ui.Stack(
            [
                new Image("title/meadow").FillWidth().At(Anchor.Bottom),
                new YelvoPuppet("happy-3-idle").Tall(PetHeight),
            ]).FillWidth(),
            Ui.Heading("Patch Notes"),
            Ui.Panel([Ui.Scroll(notes)]),
            Ui.PrimaryButton("Got it", Hide),
        ], close: Ui.CloseButton()));
        DefineSlots([notes], []);
    }
}
