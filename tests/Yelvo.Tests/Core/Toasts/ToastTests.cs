/*
 * Follows alert toasts on a running pet screen: their queue, how a click dismisses them, when the
 * tutorial mutes them, and that they leave text entry alone. ToastAfter lets time pass and then
 * reads what is showing, so successive calls add up.
 */
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Screen;
using Yelvo.Theme;

namespace Yelvo.Tests.Core.Toasts;

public sealed class ToastTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Toasts_show_in_turn_for_three_seconds_each_and_a_repeat_is_dropped()
    {
        foreach (var text in new[] { "A", "A", "B" })
            PopupNotifier.ShowAlertPopup(text);

        // The waits add up to checks at 0.5, 2.9, 3.6, 6.3 and 7.0 seconds. A queued second A
        // would still be showing at 3.6.
        Assert.Equal(["A", "A", "B", "B", ""], new[] { 0.5f, 2.4f, 0.7f, 2.7f, 0.7f }.Select(s => ToastAfter(s)));
    }

    [Theory]
    [InlineData(0.5f, "A")]
    [InlineData(0.8f, "")]
    public void A_click_clears_a_toast_only_once_it_could_have_been_read(float delay, string expected)
    {
        PopupNotifier.ShowAlertPopup("A");

        game.Wait(delay).Click(game.Find<StandaloneScreen>().CanvasBounds.Center);

        Assert.Equal(expected, ToastAfter(0.5f));
    }

    [Fact]
    public void The_tutorial_silences_toasts_but_not_on_the_title_screen()
    {
        GameManager.IsInTutorial = true;
        PopupNotifier.ShowAlertPopup("A");
        Assert.Equal("", ToastAfter(0.5f));

        // The test leaves IsInTutorial set, so it is the move to the title that lets the second
        // toast through.
        VirtualPetState.Instance.ReturnToLoginState();
        PopupNotifier.ShowAlertPopup("A");
        Assert.Equal("A", ToastAfter(0.5f));
    }

    [Fact]
    public void Typing_goes_on_under_a_toast()
    {
        PopupNotifier.ShowAlertPopup("Yelvo feels refreshed from his nap!");
        // The field is placed at the toast's centre so that the two overlap.
        var covered = game.Step().Find<StandaloneScreen>().CanvasBounds.Center;
        var field = game.Add(Ui.Field().Wide(Sizes.Dialog).Placed(covered));
        field.BeginEditing();

        game.Wait(0.5f).Type("Dear diary");

        Assert.Equal("Dear diary", field.Text);
    }

    /// <summary>
    /// Gives an empty string when no toast is up, and would join the texts if two showed at once.
    /// </summary>
    string ToastAfter(float seconds) =>
        string.Concat(game.Wait(seconds).All<StandaloneScreen>().Select(toast => toast.Labels[0].Text));
}
