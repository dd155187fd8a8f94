/*
 * Checks the order and outcome of asynchronous popup loads over the pet screen. Callbacks write to
 * a shared list, and settling or waiting lets a pending load finish.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;

namespace Yelvo.Tests.Core.Popups;

public sealed class PopupFactoryTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_load_completes_after_the_call_even_when_its_template_is_at_hand_and_listeners_hear_first()
    {
        // The first load makes the template available, and its modal stays open; that is why two
        // are counted at the end.
        PopupFactory.Show<ChoiceModal>(ChoiceModal.POPUP_INDEX);
        game.Settle();
        PopupFactory.PopupLoaded += _ => calls.Add("listener");

        PopupFactory.Show<ChoiceModal>(ChoiceModal.POPUP_INDEX, modal => calls.Add($"caller, {modal.Visibility}"));
        // Still empty right after the call: the callback does not run inside Show, even with the
        // template loaded.
        Assert.Empty(calls);
        game.Settle();

        Assert.Equal(["listener", "caller, Showing"], calls);
        Assert.Equal(2, game.All<ChoiceModal>().Count());
    }

    [Fact]
    public void No_press_gets_past_a_popup_that_is_still_on_its_way()
    {
        var settings = game.Reach("Settings").CanvasBounds.Center;

        PopupFactory.Show<ChoiceModal>(ChoiceModal.POPUP_INDEX);
        // Clicked while the popup is still loading. Had the press reached Settings, a second popup
        // would be open.
        game.Click(settings).Settle();

        Assert.IsType<ChoiceModal>(Assert.Single(game.All<Popup>()));
    }

    [Fact]
    public void An_unknown_key_fails_once_and_never_completes()
    {
        game.ExpectError("There was an error loading a popup screen");

        var operation = PopupFactory.LoadPopupByIndex("Nothing");
        // The handlers are attached after the load was requested and still hear the failure, so it
        // is not reported inside the call.
        operation.Completed += _ => calls.Add("completed");
        operation.Failed += () => calls.Add("failed");
        game.Wait(1);

        Assert.Equal(["failed"], calls);
    }
}
