/*
 * Changes the pet's look through the Spa and Colours screens and compares the saved profile, the
 * outfits in the save and the dyes of the puppet on screen. xUnit builds a new instance for each
 * test case, so each starts with its own game on the pet screen and disposes of it afterwards.
 * Tests enter a screen through Open and then tap labels, so the order of taps is the order a
 * player would need.
 */
using Yelvo.Core.Widgets;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;
using Yelvo.Pet.Screen;
using Yelvo.Pet.Spa;
using Yelvo.Platform.Input;

namespace Yelvo.Tests.Pet.Spa;

public sealed class SpaTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    static Color[] Undercoats => YelvoCustomizationDatabase.MainDatabase.UndercoatColors;

    /// <summary>
    /// Searches inside PetFigure only, so that a preview puppet in an open window is not taken for
    /// the pet.
    /// </summary>
    YelvoPuppet PetOnScreen => game.Find<PetFigure>().Descendants<YelvoPuppet>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_wing_color_and_pattern_reach_him_on_saving_and_survive_closing_the_window()
    {
        var before = SavedLook.Profile;
        Open("Spa").Tap("Wings Colour").Tap("Blue").Tap("Wings Pattern").Tap("Tabby");
        var previewed = game.Find<YelvoPuppet>().Dyes;
        // Until Save and Exit is confirmed, the choices live in the preview alone.
        Assert.Equal(before, SavedLook.Profile);

        game.Tap("Save and Exit").Tap("CONFIRM");
        Assert.Equal((true, previewed), (PetOnScreen.Visible, PetOnScreen.Dyes));

        game.Restart().Play();
        // Blue moves one channel to 0.5 and keeps the other two, so the expected colour is built
        // from the old one.
        var expected = before
            .With(Coat.Wings, before.Coat2Color with { B = 0.5f })
            .With(Coat.Wings, new VPetTextureSetting("Tabby", IsInverted: false));
        Assert.Equal((expected, previewed), (SavedLook.Profile, PetOnScreen.Dyes));
    }

    [Fact]
    public void Reverting_undoes_an_outfit_that_was_tried_on_but_not_one_that_was_saved()
    {
        var before = SavedLook.Profile;
        Open("Spa").Tap("Previous Undercoat").Tap("Outfits").Tap("Save Over").Tap("SAVE");
        game.Tap("Previous Outfit");
        Assert.False(game.CanTap("Save Over"));

        // The wardrobe opened at lookPresets[1]. One step back reaches an outfit that cannot be
        // overwritten, and a second wraps round to Outfit 4.
        game.Tap("Previous Outfit").WaitFor("Outfit 4").Tap("Wear").Tap("APPLY");
        game.Tap("Revert").Tap("REVERT").Tap("Save and Exit").Reach("Eat");

        Assert.Equal(before, SavedLook.Profile);
        Assert.Equal(Undercoats[^1], game.Save.lookPresets[1].UndercoatColor);
    }

    [Fact]
    public void The_wardrobe_opens_at_one_press_after_it_was_closed_by_its_own_button()
    {
        // Escape closes the wardrobe without touching the Outfits button, whose next tap must open
        // it and not merely switch the button off.
        Open("Spa").Tap("Outfits").Press(Key.Escape).Tap("Outfits");
        Assert.True(game.CanTap("Wear"));
    }

    [Fact]
    public void In_the_picker_an_inversion_by_tapping_outlasts_the_next_slider_move()
    {
        // The second tap on the chosen pattern inverts it. Nothing is saved by button here: the
        // picker writes its changes to the profile at once.
        Open("Colours").Tap("Fawn").Wait(0.5f).Tap("Fawn").Tap("Red");

        Assert.Equal(new VPetTextureSetting("Fawn", true), SavedLook.Profile.Coat1Texture);
        Assert.True(game.Reach("Invert legs").GetComponentInParents<ToggleWrapper>()!.IsOn);
        Assert.Equal(0.5f, PetOnScreen.Dyes.First.Marking.R, tolerance: 0.01);

        game.Tap("Revert").Tap("REVERT").Tap("Save and Exit").Reach("Eat");
        Assert.Equal(VPetCustomizationProfile.Of(game.Save.lookPresets[0]), SavedLook.Profile);
    }

    [Fact]
    public void The_picker_saves_the_undercoat_chosen_at_the_spa_into_an_outfit()
    {
        var finished = 0;
        // Counts across both visits, and the total of one shows that leaving the Spa and then the
        // picker does not report twice.
        ColorPickerUI.YelvoCustomizationFinished += () => finished++;
        Open("Spa").Tap("Next Undercoat").Tap("Save and Exit").Tap("CONFIRM");

        Open("Colours").Tap("Outfits").Tap("Next Outfit").Tap("Save Over").Tap("SAVE").Tap("Close").Tap("Save and Exit");

        Assert.Equal(Undercoats[1], game.Save.lookPresets[1].UndercoatColor);
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData("Spa")]
    [InlineData("Colours")]
    public void The_open_tab_stays_marked_when_it_is_pressed_again(string screen)
    {
        Open(screen).Tap("Legs Colour");

        Assert.True(game.Reach("Legs Colour").GetComponentInParents<ToggleWrapper>()!.IsOn);
    }

    [Fact]
    public void The_wardrobe_reports_each_outfit_it_shows_and_the_one_it_has_saved()
    {
        List<VPetCustomizationProfile> shown = [];
        // The handler is added after the wardrobe has opened, so the outfit shown at opening is
        // not in the list.
        Open("Spa").Tap("Red").Tap("Outfits").Find<OwnedSpaReadout>().OutfitSelected += shown.Add;
        // Taken before Save Over, which replaces this very preset.
        var second = VPetCustomizationProfile.Of(game.Save.lookPresets[2]);

        game.Tap("Next Outfit").Tap("Save Over").Tap("SAVE");

        // Red was tried on but not saved, so the saved profile still lacks it and the expected
        // outfit adds it to the legs.
        Assert.Equal([second, SavedLook.Profile.With(Coat.Legs, game.Save.Coat1Color with { R = 0.5f })], shown);
    }

    TestGame Open(string screen) => game.Tap("Yelvo").Tap(screen);
}
