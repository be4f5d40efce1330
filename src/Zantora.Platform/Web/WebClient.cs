/*
 * Hands out a request at once and finishes it later through the world's posted work, whichever way
 * it is served. Built-in addresses are answered inside that posted call; for the others Send runs
 * Fetch on the thread pool and posts only its result. A null from Fetch becomes the request's
 * network error.
 */
using System.Text;

namespace Zantora.Platform.Web;

/// <summary>Serves built-in addresses itself and sends the others to the real network.</summary>
public sealed class WebClient(World world, BuiltInResponder builtIn) : IWeb
{
    public const int MaxBodyBytes = 1 << 20;

    // Made on first use, so a game that stays offline never loads the network stack.
    private static readonly Lazy<HttpClient> Http = new(() =>
        new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes, Timeout = Timeout.InfiniteTimeSpan }
    );

    public IWebRequest Get(Uri address, TimeSpan timeout)
    {
        if (!BuiltInResponder.Serves(address))
            return Send(address, timeout);
        var request = new WebRequest();
        world.Post(() => request.Finish(builtIn.Answer(address)));
        return request;
    }

    private static async Task<WebAnswer?> Fetch(Uri address, CancellationToken cancellation)
    {
        try
        {
            using var response = await Http.Value.GetAsync(address, cancellation);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation);
            // The library keeps content headers such as Content-Type apart from the rest, so both
            // sets are joined for Header to search.
            var headers = response
                .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .Select(header => (header.Key, header.Value.ToString()));
            // Decoding keeps a leading byte order mark, which the JSON reader would refuse.
            var text = Encoding.UTF8.GetString(body).TrimStart('\uFEFF');
            return new WebAnswer(response.IsSuccessStatusCode, text, [.. headers]);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or NotSupportedException)
        {
            return null;
        }
    }

    private WebRequest Send(Uri address, TimeSpan timeout)
    {
        // One source carries both the time limit and the caller's giving up, so either ends Fetch
        // with null.
        var cancellation = new CancellationTokenSource(timeout);
        var request = new WebRequest(giveUp: cancellation.Cancel);
        _ = Task.Run(async () =>
        {
            var answer = await Fetch(address, cancellation.Token);
            world.Post(() =>
            {
                // Finish comes first: once the request is done, its Dispose no longer calls
                // Cancel, which would throw on a disposed source.
                request.Finish(answer);
                cancellation.Dispose();
            });
        });
        return request;
    }
}
