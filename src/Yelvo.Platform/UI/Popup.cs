using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>A view on the stage's overlay that is made when it is wanted, and shields everything behind it.</summary>
public class Popup : View, IBackHandler, IClickHandler
{
    static readonly Dictionary<string, Func<Popup>> Registered = [];

    public Popup(params IEnumerable<Node> children) : base(children)
    {
    }

    public static bool IsAnyShown
    {
        get
        {
            // Asked on every frame of a wait, so without an enumerator.
            var overlays = Stage.Current.Overlay.Children;
            for (var i = 0; i < overlays.Count; i++)
            {
                if (overlays[i] is Popup { IsShown: true })
                    return true;
            }

            return false;
        }
    }

    public bool DestroyAfterHide { get; set; } = true;

    /// <summary>For a popup without a close button, which would otherwise take the back key itself.</summary>
    public bool HideOnBack { get; set; }

    /// <summary>A click on anything but a control hides it.</summary>
    public bool HideOnAnyClick { get; set; }

    public static void Register(string name, Func<Popup> make) => Registered[name] = make;

    /// <summary>A fresh, still hidden instance of the popup registered under the name; null if there is none.</summary>
    public static Popup? TryFetch(string name) =>
        Registered.TryGetValue(name, out var make) ? Instantiate(make().Named(name)) : null;

    /// <summary>A fresh, still hidden instance of the popup registered under the name.</summary>
    public static T Fetch<T>(string name) where T : Popup =>
        TryFetch(name) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered as \"{name}\".");

    public static T Instantiate<T>(T popup) where T : Popup => Stage.Current.Overlay.Add(popup);

    bool IBackHandler.OnBack()
    {
        if (HideOnBack)
            Hide();
        return true;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (HideOnAnyClick)
            Hide();
    }

    private protected override void BeforeShow() => BringToFront();

    private protected override void AfterHide()
    {
        if (DestroyAfterHide)
            Destroy();
    }
}
