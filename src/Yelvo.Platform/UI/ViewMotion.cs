namespace Yelvo.Platform.UI;

/// <summary>
/// Moves its node in from an offset and a scale as the view around it shows, and out again as it hides.
/// </summary>
public sealed class ViewMotion(Vector2 fromOffset, float fromScale = 1) : Component
{
    View? view;
    float shownProgress = -1;

    public static ViewMotion Pop() => new(new Vector2(0, 16), fromScale: 0.92f);

    public static ViewMotion Rise(float distance = 40) => new(new Vector2(0, distance));

    protected override void OnEnable() => view = Node.GetComponentInParents<View>();

    protected override void LateUpdate()
    {
        if (view is null || view.ShowProgress == shownProgress)
            return;

        shownProgress = view.ShowProgress;
        var t = Ease.OutCubic.Apply(shownProgress);
        Node.Position = fromOffset * (1 - t);
        Node.Scale = new Vector2(float.Lerp(fromScale, 1, t));
    }
}
