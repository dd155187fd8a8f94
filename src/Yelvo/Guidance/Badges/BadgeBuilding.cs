using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Badges;

/// <summary>The layouts' word for a badge: <c>Ui.MenuButton("shop", "Shop").Badged(BadgeKeys.Store)</c>.</summary>
public static class BadgeBuilding
{
    extension<T>(T control) where T : Node
    {
        /// <summary>Puts a badge on its top right corner. On a button, pressing dismisses it.</summary>
        public T Badged(string key, string parentKey = "") => control.Badged(new NewIndicatorButton(key, parentKey));

        /// <summary>The same, with a badge that the screen keeps and binds later.</summary>
        public T Badged(NewIndicatorButton badge)
        {
            control.Add(badge);
            (control as ButtonWrapper)?.ButtonClicked += badge.Dismiss;
            return control;
        }
    }
}
