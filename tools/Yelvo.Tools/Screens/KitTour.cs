/*
 * Lays out widgets on popup sheets and photographs each sheet, then goes on to modals, a toast and
 * the loading screens. Buttons, Controls, Fields and PagersAndText build the nodes; TakeSheet
 * shows them, has PoseStates put the controls into their states, takes the picture and closes the
 * popup. InStates and PoseStates share one rule: the name given to a widget is the state its
 * control is put in. Loading comes last, because it unloads the pet scene that the game was
 * started on.
 */
using Yelvo.Core.Layouts;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Input;

namespace Yelvo.Tools.Screens;

/// <summary>Every widget in every state, and the screens of the application's frame.</summary>
sealed class KitTour : IScreenTour
{
    public string Area => "kit";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        TakeSheet("Buttons", Buttons());
        TakeSheet("Controls", Controls());
        TakeSheet("Fields", Fields());
        TakeSheet("Pagers and text", PagersAndText());

        ChoiceModal.Open(
            "Are you sure?", "Tuck Yelvo in for tonight?", "No", "Yes", null, null, true, "What happens at night?");
        album.Take("choice-modal", game.Settle());
        game.Tap("Close");

        // Both are opened before the wait, so that one picture holds the modal and the toast.
        BasicModal.ShowMessage("All done", "Your progress is safe.");
        PopupNotifier.ShowAlertPopup("Yelvo isn't in the mood for games right now");
        album.Take("basic-modal-and-toast", game.Wait(1));
        game.Tap("Okay").Wait(3);

        // This modal is a component, so it gets a new node to live on before it pops up.
        game.Add(new Node()).AddComponent(new TwoOptionModal()).Pop();
        album.Take("two-option-modal", game.Settle());
        game.Tap("Cancel");

        ShortLoader.StartShortLoad("tour");
        album.Take("busy", game.Settle());

        // Unloaded first, so that the load starts without it. The pictures fall 1.9 after the load
        // begins and 7 after that.
        SceneCatalog.Unload(SceneIndex.VirtualPetScene);
        LoadingState.LoadScene(SceneIndex.VirtualPetScene, "VirtualPetState");
        album.Take("loading", game.Wait(1.9f));
        album.Take("loaded", game.Wait(7));

        // A sheet is shown and settled before it is posed, and closed at the end so that the next
        // doesn't open over it. The title becomes the picture's name: "Pagers and text" gives
        // "pagers-and-text".
        void TakeSheet(string title, Node[] widgets)
        {
            var sheet = Popup.Instantiate(new Popup(
                Ui.Screen(Ui.Backdrop("places/grove"), Ui.Heading(title), [Ui.Card(widgets).FillHeight()])));
            sheet.Show();
            game.Settle();
            PoseStates(sheet);
            // Only the Fields sheet has this field. The keys extend the selection back by a word
            // from the caret, to match what the field's text says.
            if (game.CanTap("Editing"))
                game.Tap("Editing").Press(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
            album.Take(title.ToLowerInvariant().Replace(' ', '-'), game.Wait(1));
            game.Tap("Close");
        }
    }

    // One pointer cannot be in four places, so the controls named after a state are told of it directly.
    static void PoseStates(Node sheet)
    {
        var pointer = Engine.Current.Input.Pointer;
        foreach (var control in sheet.Descendants<Control>())
        {
            // InStates names the widget, and the control sits directly inside it, so the state is
            // read from the parent. A control whose parent is named otherwise is left alone.
            var state = control.Parent!.Name;
            // A control posed as hover or pressed has to implement the matching handler, or the
            // cast throws and ends the tour.
            if (state == "hover")
                ((IHoverHandler)control).OnPointerEnter(pointer);
            if (state == "pressed")
                ((IPressHandler)control).OnPointerDown(pointer);
            // Clicked before the disabling below, so "on, disabled" ends up as both.
            if (state is "on" or "on, disabled")
                control.Click();
            if (!state.EndsWith("disabled", StringComparison.Ordinal))
                continue;

            (control.Parent as ButtonWrapper)?.SetEnabled(false);
            (control.Parent as ToggleWrapper)?.SetEnabled(false);
        }
    }

    /// <summary>
    /// Makes one widget for each state, side by side. The state is passed to make, often as the
    /// label, and is also set as the name, so buttons that ignore it, such as the arrow, are still
    /// found by PoseStates.
    /// </summary>
    static Row InStates(Func<string, Node> make, params string[] states) =>
        Ui.Row(states.Select(state => Ui.Stack([make(state).Named(state)]).FillWidth()), Space.Small).FillWidth();

    static Node[] Buttons()
    {
        string[] states = ["rest", "hover", "pressed", "disabled"];
        return
        [
            InStates(state => Ui.PrimaryButton(state), states),
            InStates(state => Ui.QuietButton(state), states),
            InStates(state => Ui.DangerButton(state), states),
            InStates(state => Ui.LinkButton(state), states),
            InStates(state => Ui.ActionButton("apple", state, Palette.Warmth), states),
            InStates(_ => Ui.ArrowButton("plus", "More"), states),
            InStates(_ => Ui.ColorButton("star", "Play", Palette.Play), states),
            InStates(state => Ui.MenuButton("bell", state), "rest", "hover"),
            InStates(state => Ui.MenuButton("bell", state), "pressed", "disabled"),
            Ui.PrimaryButton("With an icon", icon: "check"),
        ];
    }

    /// <summary>
    /// The wheels' first arguments count from zero, so 2, 1 and 0 show 7, 15 and AM. States left at
    /// "off" are not touched by PoseStates and show the widget as built.
    /// </summary>
    static Node[] Controls() =>
    [
        InStates(state => Ui.Switch(state), "off", "on", "disabled"),
        InStates(state => Ui.Checkbox(state), "off", "on", "disabled"),
        InStates(state => Ui.Choice(state), "off", "hover", "on", "disabled"),
        Ui.SliderRow("speaker", "Volume", Ui.Slider().Set(slider => slider.Value = 0.7f)),
        Ui.Slider().Set(slider => (slider.Value, slider.Interactable) = (0.3f, false)),
        Ui.Row([Bar(Palette.Bond, 0.2f), Bar(Palette.Aura, 0.6f), Bar(Palette.Primary, 1)]).FillWidth(),
        new Dropdown(["Happy", "Hungry", "Sleeping"]),
        Ui.Wheels([Wheel(2, ["5", "6", "7", "8", "9"]), Wheel(1, ["00", "15", "30"]), Wheel(0, ["AM", "PM"])]),
        new RadialLayoutSelector(Sizes.Picture, Entry("heart"), Entry("sun"), Entry("leaf"), Entry("moon"))
        {
            Flattening = 0.3f,
            MinScale = 0.5f,
            MaxScale = 1,
        },
    ];

    /// <summary>
    /// The text area holds text that is hard to draw: raw tags, joined emoji, a flag, a skin tone,
    /// and several scripts, two of them running right to left. The ruled lines get 30 copies of a
    /// 21-character sentence, 630 characters, so that they have to scroll.
    /// </summary>
    static Node[] Fields() =>
    [
        Ui.Field("Nothing typed yet"),
        Ui.Labelled("Being edited", Ui.Field("Editing", limit: 40).Set(field => field.Text = "One word is selected")),
        Ui.PasswordField().Set(field => field.Text = "a secret"),
        Ui.Field().Set(field => (field.Text, field.Interactable) = ("Disabled", false)),
        Ui.TextArea().Set(field => field.Text =
            "<b>Tags</b> stay as typed. 🌿 ❤️ 👨‍👩‍👧 🇳🇿 👍🏽\nΚαλημέρα, привет, 今日は\nשלום, مرحبا"),
        Ui.RuledLines().Fill().Set(field => field.Text = string.Concat(Enumerable.Repeat("Longer text scrolls. ", 30))),
    ];

    static Node[] PagersAndText()
    {
        var page = Ui.Panel([Ui.Subheading("A page"), Ui.Body("Drag it, or use the arrows.")]);
        // The same pager goes on the sheet and into its controls, so the arrows belong to the
        // pager shown. Only the first of its three pages has content.
        var pager = new SnapPager(page, new Node(), new Node());
        return
        [
            pager.FillWidth(),
            Ui.PagerControls(pager),
            new Accordion("Folded", Ui.Body("Hidden")),
            new Accordion("Unfolded", Ui.Body("What was under the heading.")).Set(accordion => accordion.SetOpen(true)),
            Ui.Body(
                "<b>Bold</b>, <i>italic</i>, <u>underlined</u>, " +
                $"<color=#2F847E>teal</color> and 120{InlineSprites.Bead}"),
            Ui.NightPanel([Ui.Body("A tip on the <#D7C89C>night panel</color>").OnNight()]),
            Ui.EmptyNote("journal/free-emblem", "Nothing here yet, and that is fine."),
        ];
    }

    static RadialLayoutEntry Entry(string icon) => new(Ui.Medallion(icon, Palette.Primary, Sizes.Button));

    static ProgressBar Bar(Color color, float value) => Ui.Bar(color).Set(bar => bar.SetValue(value));

    /// <summary>
    /// Jumps without scrolling, so the wheel is not caught between two items in the picture.
    /// </summary>
    static WheelPicker Wheel(int selected, IEnumerable<string> items) =>
        Ui.Wheel(items).Set(wheel => wheel.GoToPage(selected, instant: true));
}
