/*
 * Exercises the web client against a loopback server that answers over real sockets, and the
 * remote configuration against that server's address. xUnit builds the class anew for each test
 * case, so the world, server and client are not shared between cases. The two helpers at the end
 * tick the world while they wait, because a test that only slept would not let the world move on;
 * Patience bounds the wait.
 */
using Zantora.Platform.RemoteConfig;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Platform.Tests;

public sealed class WebTests : IDisposable
{
    private readonly World world = new();
    private readonly LoopbackServer server = new();
    private readonly IWeb web;

    public WebTests()
    {
        web = world.Provide<IWeb>(
            new Web.WebClient(world, new BuiltInResponder(PlatformSettings.Shipped, new ManualClock()))
        );
    }

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void Any_status_is_an_answer_with_its_body_and_headers(int status, bool isSuccess)
    {
        // The é takes two bytes in UTF-8, so these five characters travel as six bytes and a body
        // cut or decoded by character count would not match.
        server.Serve(status, "héllo");
        using var request = Get(server.Address);
        Assert.Equal((isSuccess, false, "héllo"), (request.IsSuccess, request.IsNetworkError, request.Text));
        Assert.Equal(LoopbackServer.Date, request.Header("date"));
        Assert.Null(request.Header("absent"));
    }

    [Fact]
    public void Silence_an_oversized_body_and_a_refusal_are_network_errors()
    {
        // One character is one byte here, so the body is a single byte over the limit. It is
        // served once, which leaves the second request unanswered until its 200 ms run out.
        server.Serve(200, new string('x', Web.WebClient.MaxBodyBytes + 1));
        var oversized = Get(server.Address);
        var silent = Get(server.Address, TimeSpan.FromMilliseconds(200));
        // The array below is built after this, so its last request meets a closed port.
        server.Dispose();
        Assert.All(
            [oversized, silent, Get(server.Address)],
            request => Assert.True(request is { IsNetworkError: true, IsSuccess: false, Text: "" })
        );
    }

    [Fact]
    public void The_built_in_addresses_answer_at_the_next_tick_with_the_date()
    {
        using var request = web.Get(PlatformSettings.Shipped.Addresses.Date, Patience.Limit);
        // Even an answer made without the network must not be there before a tick, so callers see
        // one order of events for both kinds.
        Assert.False(request.IsDone);
        world.Tick();
        // The dates agree because the manual clock starts at the very instant that the server's
        // constant names.
        Assert.Equal((true, LoopbackServer.Date), (request.IsSuccess, request.Header("Date")));
    }

    /// <summary>
    /// An object comes back as compact JSON and a string as its content. A sound answer without the
    /// key gives null, while a body that is no JSON or a 404 leaves the shipped value.
    /// </summary>
    [Theory]
    [InlineData(200, """{ "ADS_ANDROID": { "BannerAd": true } }""", """{"BannerAd":true}""")]
    [InlineData(200, """{ "ADS_ANDROID": "{ }" }""", "{ }")]
    [InlineData(200, "{}", null)]
    [InlineData(200, "<html>", "shipped")]
    [InlineData(404, "{}", "shipped")]
    public void Remote_values_come_from_their_address_and_the_shipped_ones_hold_when_it_fails(
        int status,
        string body,
        string? expected
    )
    {
        var shipped = PlatformSettings.Shipped;
        var config = new LocalRemoteConfig(
            world,
            shipped with
            {
                Addresses = shipped.Addresses with { RemoteValues = server.Address },
            }
        );
        // The word "shipped" is a marker, swapped for the value held before the fetch, so that the
        // last line compares before with after.
        expected = expected == "shipped" ? config.GetJson("ADS_ANDROID") : expected;
        var isFetched = false;
        config.Fetched += () => isFetched = true;
        server.Serve(status, body);
        config.Fetch();
        TickUntil(() => isFetched);
        Assert.Equal(expected, config.GetJson("ADS_ANDROID"));
    }

    private IWebRequest Get(Uri from, TimeSpan? timeout = null)
    {
        var request = web.Get(from, timeout ?? Patience.Limit);
        TickUntil(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Ticks before it asks, so the world moves at least once even if the condition already holds.
    /// </summary>
    private void TickUntil(Func<bool> isDone) =>
        Patience.Until(() =>
        {
            world.Tick();
            return isDone();
        });
}
