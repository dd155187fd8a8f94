namespace Yelvo.Theme;

/// <summary>
/// Marks a dialog, and fades its way out while another dialog lies over it, so that only the dialog on top shows one.
/// </summary>
sealed class DialogLayer(Node? close) : Component
{
    const float FadeTime = 0.15f;

    Popup? popup;

    protected override void OnEnable() => popup = Node.GetComponentInParents<Popup>();

    protected override void LateUpdate()
    {
        if (close is null)
            return;

        var step = Time.UnscaledDeltaTime / FadeTime;
        close.Alpha = Math.Clamp(close.Alpha + (IsCovered() ? -step : step), 0, 1);
    }

    bool IsCovered()
    {
        var overlays = Stage.Current.Overlay.Children;
        for (var i = popup is null ? overlays.Count : IndexOf(popup, overlays) + 1; i < overlays.Count; i++)
        {
            if (overlays[i] is Popup { IsShown: true } above && above.Descendants<DialogLayer>().Any())
                return true;
        }

        return false;
    }

    static int IndexOf(Node node, IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }

        return nodes.Count;
    }
}
