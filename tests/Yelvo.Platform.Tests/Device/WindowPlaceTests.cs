/*
 * Checks how a window's position and state are turned into text, stored, read back and fitted to
 * the displays present. Text and files that hold no valid place give null, so a caller can fall
 * back without catching an exception. FitTo is tried against two fixed displays that lie side by
 * side.
 */
using Yelvo.Platform.Device;

namespace Yelvo.Platform.Tests.Device;

public class WindowPlaceTests
{
    static readonly Rect Laptop = new(0, 0, 1280, 800);
    /// <summary>
    /// Begins where the laptop ends, so x from 1280 up to 3200 belongs to this display.
    /// </summary>
    static readonly Rect Monitor = new(1280, 0, 1920, 1080);

    /// <summary>
    /// A valid text has four whole numbers, with width and height above zero, and then a known
    /// state. Each case breaks one of these rules or adds a field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10 20 300")]
    [InlineData("10 20 300 0 windowed")]
    [InlineData("10 20 -300 500 windowed")]
    [InlineData("10 20 300 500 sideways")]
    [InlineData("10 20 300 500.5 windowed")]
    [InlineData("\0\0\0\0")]
    [InlineData("10 20 300 500 windowed 7")]
    public void A_damaged_place_is_ignored(string text) => Assert.Null(WindowPlace.Parse(text));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_state_of_the_window_reads_back_as_it_was_written(bool isFullScreen, bool isMaximized)
    {
        // The negative x is deliberate: a window may lie partly off the display, and that is no
        // damage.
        var place = new WindowPlace(new Rect(-40, 12, 720, 1280), isFullScreen, isMaximized);

        Assert.Equal(place, WindowPlace.Parse(place.ToString()));
    }

    [Fact]
    public void A_place_is_kept_and_read_back_as_it_was_and_for_its_owner_only()
    {
        using var engine = new TestEngine();
        var path = Path.Join(engine.DataFolder, WindowPlace.FileName);
        var place = new WindowPlace(new Rect(-40, 12, 720, 1280), IsFullScreen: true);

        place.Write(path);

        Assert.Equal(place, WindowPlace.Read(path));
        // Unix file modes are not supported on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        File.WriteAllBytes(path, [0xFF, 0xFE, 0x00]);
        Assert.Null(WindowPlace.Read(path));
    }

    /// <summary>
    /// In the third case 380 of the 540 units of width lie on the laptop, so the place moves to
    /// 1280 - 540 = 740 and 800 - 700 = 100. In the fifth it touches neither display and is centred
    /// on the first: (1280 - 540) / 2 = 370. A side longer than the display is cut to its length.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 540, 700, 100, 50, 540, 700)]
    [InlineData(1500, 40, 700, 1000, 1500, 40, 700, 1000)]
    [InlineData(900, 300, 540, 700, 740, 100, 540, 700)]
    [InlineData(2000, 200, 800, 1400, 2000, 0, 800, 1080)]
    [InlineData(4000, 100, 540, 700, 370, 50, 540, 700)]
    [InlineData(-2000, -2000, 3000, 3000, 0, 0, 1280, 800)]
    public void A_place_comes_back_on_the_display_that_holds_most_of_it_or_in_the_middle_of_the_first(
        float x, float y, float width, float height, float fitX, float fitY, float fitWidth, float fitHeight)
    {
        var place = new WindowPlace(new Rect(x, y, width, height), IsFullScreen: false);

        Assert.Equal(new Rect(fitX, fitY, fitWidth, fitHeight), place.FitTo([Laptop, Monitor]).Bounds);
    }
}
