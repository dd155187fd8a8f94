/*
 * Ties a view's showing and hiding to named UI events, adding one listener to the view for each
 * name.
 */
namespace Yelvo.Platform.UI;

public static class ViewBuilding
{
    extension<T>(T view) where T : View
    {
        public T ShownOn(params string[] events) =>
            view.With(events.Select(name => new UIEventListener(name, view.Show)));

        public T HiddenOn(params string[] events) =>
            view.With(events.Select(name => new UIEventListener(name, view.Hide)));
    }
}
