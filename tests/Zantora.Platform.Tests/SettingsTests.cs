/*
 * Checks how the player's settings file is merged with the shipped settings, how bad files are
 * refused, and which links may be opened. Read writes a text to a temporary file and loads it
 * through the real reader, so error messages carry a genuine path. A refusal has to name the file,
 * and for malformed text the line as well.
 */
using Zantora.Platform.Links;
using Zantora.Platform.Settings;

namespace Zantora.Platform.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_players_file_overrides_only_the_members_that_it_names()
    {
        var settings = Read(
            """{ "addresses": { "probe": "https://example.org/" }, "consentRequired": true }"""
        );
        // Only the probe differs from the shipped addresses; comparing the whole record shows that
        // the others were left alone.
        Assert.Equal(
            PlatformSettings.Shipped.Addresses with
            {
                Probe = new Uri("https://example.org/"),
            },
            settings.Addresses
        );
        Assert.True(settings.ConsentRequired);
    }

    [Theory]
    [InlineData("{\n\"links\": {\n oops }}", 3)]
    [InlineData("{\n\"consentRequired\": \"yes\" }", 2)]
    [InlineData("{\n\"links\": {\n\n\"otherGames\": null }}", 4)]
    [InlineData("{\n\n\"adresses\": {} }", 3)]
    [InlineData("{\n\"addresses\": { \"date\": \"nowhere\" }}", 2)]
    [InlineData("{\"digest\": {\n\"words\": [\"one\"] }}", 2)]
    [InlineData("{\n\"digest\": {\n\n\"separator\": \"#\" }}", 4)]
    [InlineData("{ \"consentRequired\": true,\n\"digest\": null }", 2)]
    [InlineData("[]", 1)]
    [InlineData("", 1)]
    public void A_malformed_file_is_refused_with_its_name_and_line(string text, int line) =>
        Assert.Matches(
            $@"zantora-test-.*platform\.json, line {line}\b",
            Assert.Throws<SettingsException>(() => Read(text)).Message
        );

    public static TheoryData<string> Obstacles => [.. Obstacle.Kinds];

    [Theory, MemberData(nameof(Obstacles))]
    public async Task A_players_file_that_is_not_a_plain_file_of_a_sane_size_is_refused_without_a_wait(
        string kind
    )
    {
        using var folder = new TempFolder();
        Obstacle.Put(kind, folder[SettingsFile.Name]);
        // Awaiting only bounds the time; the failure stays in the returned task until ThrowsAsync
        // awaits it.
        var reading = await Patience.Within(() => SettingsFile.Read(folder[SettingsFile.Name]));
        Assert.StartsWith(
            $"{folder[SettingsFile.Name]} cannot be read",
            (await Assert.ThrowsAsync<SettingsException>(() => reading)).Message
        );
    }

    [Fact]
    public void Only_web_and_store_links_reach_the_system()
    {
        // These are already in the form that AbsoluteUri gives back, so they can be compared
        // unchanged.
        string[] safe = ["http://example.org/", "https://example.org/a%20b", "market://details/?id=x"];
        string?[] others =
        [
            null,
            "",
            "file:///etc/passwd",
            "/bin/sh",
            "javascript:alert(1)",
            "--help",
            "a; rm -rf ~",
        ];
        List<string> opened = [];
        var links = new LinkOpener(address => opened.Add(address.AbsoluteUri));
        // The refused links go first, and the opened list must still equal the accepted ones
        // exactly and in order.
        foreach (var link in others.Concat(safe))
            links.Open(link);
        Assert.Equal(safe, opened);
        Assert.DoesNotContain(others, links.CanOpen);
    }

    private static PlatformSettings Read(string text)
    {
        // The folder is removed on return, so the settings must be fully read by then.
        using var folder = new TempFolder();
        File.WriteAllText(folder[SettingsFile.Name], text);
        return SettingsFile.Read(folder[SettingsFile.Name]);
    }
}
