using Yelvo.Core.Saving;

namespace Yelvo.Core.Effects;

/// <summary>The full-screen fade, and the soft flash of light for aura and level-ups.</summary>
public sealed class ScreenEffectsUI : Component
{
    static ScreenEffectsUI? instance;

    readonly View fadeView = Ui.Fade(Palette.Night).Named("Fade");
    readonly View auraFlashView = Flash("AuraFlash", "effects/aura-flash", rise: 0.45f, fall: 0.8f);
    readonly View auraLevelupFlashView = Flash("AuraLevelupFlash", "effects/level-flash", rise: 0.8f, fall: 1);

    /// <summary>A flash is at its brightest: the moment to change what is behind it.</summary>
    public static event Action? TopOfScreenFlashReached;

    public static event Action? FadeHidden;

    /// <summary>Wait until this is <see cref="Visibility.Visible"/> before changing what is behind the fade.</summary>
    public static Visibility FadeVisibility => Instance.fadeView.Visibility;

    /// <summary>How long the screen takes to go dark.</summary>
    public static float FadeSeconds => Instance.fadeView.ShowDuration;

    // Nothing in the game reads this yet; it is the flash's state, as FadeVisibility is the fade's.
    public static Visibility FlashVisibility => Instance.auraFlashView.Visibility;

    /// <summary>The views, for the scene to put on the overlay.</summary>
    public View[] Views => [auraFlashView, auraLevelupFlashView, fadeView];

    static ScreenEffectsUI Instance =>
        instance ?? throw new InvalidOperationException("The title scene is not loaded.");

    public static void FadeIn(bool instant = false) => Instance.fadeView.Show(instant);

    public static void FadeOut(bool instant = false) => Instance.fadeView.Hide(instant);

    public static void PlayAuraFlash(bool useLevelUpFlash)
    {
        var view = useLevelUpFlash ? Instance.auraLevelupFlashView : Instance.auraFlashView;
        var tint = SaveDataManager.Save.UseFounderAura ? Palette.Highlight : Color.White;
        foreach (var image in view.Descendants<Image>())
            image.Color = tint.WithAlpha(image.Color.A);
        view.Show();
    }

    protected override void OnCreate()
    {
        fadeView.HideFinished += static () => FadeHidden?.Invoke();
        if ((instance ??= this) == this)
            return;

        Log.Warning("Multiple instances of TransitionFader");
        Destroy();
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    static View Flash(string name, string picture, float rise, float fall)
    {
        var view = new View(new Image(picture) { Fit = ImageFit.Stretch }.Fill())
        {
            ShowDuration = rise,
            HideDuration = fall,
            SortOrder = Depth.Flash,
        };
        view.ShowFinished += view.Hide;
        view.ShowFinished += OnFlashShowFinished;
        return view.Named(name).Untouchable().With(new GoldifyChildren());
    }

    static void OnFlashShowFinished() => TopOfScreenFlashReached?.Invoke();
}
