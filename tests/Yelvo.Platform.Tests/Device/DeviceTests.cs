/*
 * Checks what the game asks of the computer it runs on: opening links, choosing files, telling
 * installations apart and reading settings. Calls go to the static `ThisDevice` and `AppSettings`,
 * while `game.Device` supplies the file choice and records opened links. An engine must therefore
 * exist before `ThisDevice` is used.
 */
using Yelvo.Platform.Device;

namespace Yelvo.Platform.Tests.Device;

public class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_web_and_mail_links_reach_the_system(string address, bool opens)
    {
        using var game = new TestEngine();

        Assert.Equal(opens, ThisDevice.OpenLink(address));
        Assert.Equal(opens, game.Device.OpenedLinks.Count == 1);
    }

    [Fact]
    public void A_second_file_dialog_is_refused_while_the_first_is_open()
    {
        using var game = new TestEngine();
        game.Device.FileChoice = FileChoice.Of("backup.txt");
        var answers = new List<FileChoice>();

        ThisDevice.ChooseFileToOpen(["txt"], answers.Add);
        ThisDevice.ChooseFileToSave("other.txt", answers.Add);
        // Both answers are in after this one step, and the refusal comes second in the list
        // although it needed no choice.
        game.Step();

        Assert.Equal([FileChoice.Of("backup.txt"), FileChoice.Unavailable], answers);
        Assert.False(ThisDevice.IsFileDialogOpen);
    }

    [Fact]
    public void The_installation_keeps_its_identifier_and_shares_it_with_no_other()
    {
        // Declared outside the block because the first game must be disposed before the other
        // engine takes its place.
        string first;
        using (var game = new TestGame().Boot())
        {
            first = ThisDevice.InstallationId;
            // A killed process saves nothing more, so the identifier has to be stored before this
            // point.
            game.Restart(kill: true);
            Assert.Equal(first, ThisDevice.InstallationId);
        }

        using var other = new TestEngine();
        Assert.NotEqual(first, ThisDevice.InstallationId);
    }

    [Fact]
    public void Variables_hold_over_the_settings_file_and_a_broken_file_is_refused()
    {
        using var game = new TestEngine();
        var path = Path.Join(game.DataFolder, "appsettings.json");
        File.WriteAllText(path, """{ "One": "file", "Two": "file" }""");
        Environment.SetEnvironmentVariable("SETTINGS_TEST_TWO", "variable");

        var settings = AppSettings.Read(path, "SETTINGS_TEST_");
        // "One" comes from the file, the variable overrides "Two" despite its different case, and
        // a name found in neither reads as an empty string.
        Assert.Equal(("file", "variable", ""), (settings["One"], settings["Two"], settings["Three"]));

        // JSON that breaks off must raise an error and not pass for empty settings.
        File.WriteAllText(path, """{ "One": """);
        Assert.Throws<InvalidDataException>(() => AppSettings.Read(path, "SETTINGS_TEST_"));
    }
}
