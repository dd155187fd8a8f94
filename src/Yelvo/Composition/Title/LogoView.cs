/*
 * Builds the logo screen as one button that fills it, so a click anywhere, Enter or the back key
 * calls onSkip. The veil is the button's background, and thins to 0.78 over 1.6 seconds when
 * LogoState sends its fade-in event.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Composition.Title;

/// <summary>The logo in its wreath, on a veil of night through which the title's dawn slowly shows.</summary>
public sealed class LogoView : View
{
    const float WreathSize = 460;
    const float LogoWidth = 350;
    const float VeilAlpha = 0.78f;
    const float DawnTime = 1.6f;

    public LogoView(Action onSkip)
    {
        HideDuration = 0.7f;
        var veil = new Box(Palette.Night).Fill();
        var skip = new FrameworkButton(
            veil,
            BackdropImage = Ui.Picture("title/wreath", WreathSize),
            LogoImage = new Image("title/logo").Wide(LogoWidth),
            LoadingDataLabel = Ui.Body("Loading data...").OnNight().At(Anchor.Bottom, Sizes.Picture).Faded(0))
        {
            IsBackButton = true,
            Shortcut = Key.Enter,
        };
        skip.Clicked += onSkip;
        Add(skip.Named("Skip Logo").Fill());
        AddComponent(new UIEventListener(LogoState.FADE_IN_UI_EVENT, () => veil.FadeTo(VeilAlpha, DawnTime)));
    }

    /// <summary>
    /// This and the next two are set while the button is being built, and LogoState animates them
    /// from outside.
    /// </summary>
    public Image BackdropImage { get; }

    public Image LogoImage { get; }

    public Node LoadingDataLabel { get; }
}
