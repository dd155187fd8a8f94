/*
 * Finds the tours by reflection, runs those whose area starts with the given text, and turns the
 * outcome into an exit code. A new IScreenTour class is picked up without registration, but needs
 * a public parameterless constructor.
 */
namespace Yelvo.Tools.Screens;

static class ScreensCommand
{
    public static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        var tours = typeof(IScreenTour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenTour)))
            .Select(type => (IScreenTour)Activator.CreateInstance(type)!)
            .Where(tour => tour.Area.StartsWith(only, StringComparison.Ordinal))
            .OrderBy(tour => tour.Area, StringComparer.Ordinal);

        var allRan = true;
        // The &= operator does not short-circuit, so later tours still run after a failure.
        foreach (var tour in tours)
            allRan &= TryRun(tour, folder);
        return allRan ? 0 : 1;
    }

    /// <summary>
    /// Only InvalidOperationException counts as a failed tour; other exceptions go on to the
    /// caller.
    /// </summary>
    static bool TryRun(IScreenTour tour, string folder)
    {
        var album = new Album(folder, tour.Area);
        try
        {
            tour.Run(album);
            Console.WriteLine($"{tour.Area}: {album.Count} screens");
            return true;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"{tour.Area}: {failure}");
            return false;
        }
        finally
        {
            album.WriteContactSheets();
        }
    }
}
