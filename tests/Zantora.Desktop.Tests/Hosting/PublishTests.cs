/*
 * Publishes the game with its own runtime into a temporary folder, then starts the published
 * executable on a virtual screen and follows its log as far as the tutorial. Build work, published
 * game and saved data are neighbours in that one folder.
 */
using System.Runtime.CompilerServices;

namespace Zantora.Desktop.Tests.Hosting;

public sealed class PublishTests
{
    [Fact]
    public void The_published_folder_reaches_the_tutorial_far_from_the_source()
    {
        using var home = new TempFolder();
        using (
            var publisher = new Child(
                "dotnet",
                [
                    "publish",
                    GameProject(),
                    "-c",
                    "Release",
                    "--self-contained",
                    "--use-current-runtime",
                    "--disable-build-servers",
                    "-p:RunAnalyzers=false",
                    "--artifacts-path",
                    home["work"],
                    "-o",
                    home["game"],
                ]
            )
        )
            Assert.True(publisher.AwaitExit(TimeSpan.FromMinutes(8)) == 0, publisher.Output);
        // With the build's intermediate output gone, the game can load only what was published.
        Directory.Delete(home["work"], recursive: true);

        using var screen = new TestScreen();
        // DOTNET_ROOT names a folder that nothing here creates, so an installed runtime cannot
        // stand in for one missing from the publication.
        using var game = new Child(
            Path.Combine(home["game"], "Zantora.Desktop"),
            [],
            [.. screen.Environment, ("XDG_DATA_HOME", home.Path), ("DOTNET_ROOT", home["no runtime"])]
        );
        var log = Path.Combine(home["zantora"], "game.log");
        Patience.Until(
            () => File.Exists(log) && File.ReadAllText(log).Contains("Scene loaded: Tutorial"),
            () => game.Output
        );

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("[ERR]", File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(home["game"], "OFL.txt")));
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the project is found whatever the working
    /// directory is.
    /// </summary>
    private static string GameProject([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src/Zantora.Desktop");
}
