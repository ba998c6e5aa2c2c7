/*
 * Checks that web requests end properly when the game quits, when a host misbehaves and when an
 * address is no good, and that forms are encoded as .NET encodes them. PoorHost sits beneath the
 * real NetworkTransport and gives bad answers, while ClosingHost replaces the transport
 * altogether. Requests finish outside the test's own thread, so the tests poll IsDone for up to a
 * minute.
 */
using System.IO.Pipelines;
using System.Net;
using System.Text;
using System.Threading;

namespace Brackenhold.Engine.Tests;

public sealed class WebTests
{
    sealed class PoorHost : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var path = request.RequestUri?.AbsolutePath;
            // The endless delay ends only through the token, so "/silent" answers nothing until
            // the request is cancelled.
            await Task.Delay(path == "/silent" ? Timeout.Infinite : 0, cancel);
            // "/stalls" sends its headers, but nothing writes to the pipe, so reading the body
            // does not end. "/huge" has a body of 17 MiB. Other paths, such as "/broken", get a
            // 502.
            return path switch
            {
                "/stalls" => new() { Content = new StreamContent(new Pipe().Reader.AsStream()) },
                "/huge" => new() { Content = new ByteArrayContent(new byte[17 << 20]) },
                _ => new(HttpStatusCode.BadGateway),
            };
        }
    }

    /// <summary>Answers, a little later, what reached it before it was disposed of, waiting for that; refuses the rest.</summary>
    sealed class ClosingHost : IWebTransport
    {
        /// <summary>
        /// Guards the flag and the list together, so that a request is either in the list that
        /// Dispose waits for or refused.
        /// </summary>
        readonly Lock gate = new();
        readonly List<Task> accepted = [];
        bool disposed;

        public Task<WebReply> SendAsync(WebMessage message, CancellationToken cancel)
        {
            lock (gate)
            {
                ObjectDisposedException.ThrowIf(disposed, this);
                var reply = Task.Run(async () =>
                {
                    await Task.Delay(10, CancellationToken.None);
                    return new WebReply(200, "OK", Encoding.UTF8.GetBytes(message.Url));
                }, CancellationToken.None);
                accepted.Add(reply);
                return reply;
            }
        }

        public void Dispose()
        {
            Task all;
            lock (gate)
                (disposed, all) = (true, Task.WhenAll(accepted));
            // Waits outside the lock for the replies that were accepted.
            all.GetAwaiter().GetResult();
        }
    }

    [Fact]
    public void RequestsSentInTheLastFrameBeforeAQuitAreAnswered()
    {
        var addresses = Enumerable.Range(0, 50).Select(i => $"http://host/{i}").ToList();
        List<WebRequest> requests;
        using (var rig = new Rig(launch => launch with { WebTransport = new ClosingHost() }) { WaitsForWeb = false })
        {
            rig.Frame();
            // No frame follows these requests before the quit, so their answers have to come while
            // the rig shuts down.
            requests = addresses.ConvertAll(Web.Get);
            rig.Runtime.Quit();
        }

        Assert.True(SpinWait.SpinUntil(() => requests.TrueForAll(request => request.IsDone), TimeSpan.FromMinutes(1)));
        Assert.Equal(addresses.Select(address => (200, address, (string?)null)), requests.Select(request => (request.Status, request.Text, request.Error)));
    }

    [Theory]
    [InlineData("http://host/silent", true, 0)]
    [InlineData("http://host/stalls", true, 0)]
    [InlineData("http://host/huge", false, 0)]
    [InlineData("http://host/broken", false, 502)]
    [InlineData("no address", false, 0)]
    public void ARequestThatFailsOrIsNeverAnsweredEndsWithAnError(string address, bool timesOut, int status)
    {
        using var rig = new Rig(launch => launch with { WebTransport = new NetworkTransport(new PoorHost()) });
        Assert.Equal(15, Web.Timeout.TotalSeconds);
        // Shortened just for the cases that time out, so that the others cannot fail by a slow
        // machine hitting 50 milliseconds.
        if (timesOut)
            Web.Timeout = TimeSpan.FromMilliseconds(50);

        var request = Web.Get(address);

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        Assert.NotNull(request.Error);
        // A status is there only if a reply arrived and was read as one: 502 for "/broken", and 0
        // for the oversized body, the bad address and the timeouts.
        Assert.Equal((timesOut, status), (request.Error.Contains("Timeout"), request.Status));
    }

    [Fact]
    public async Task AFormIsEncodedAsTheClassLibraryEncodesIt()
    {
        // Covers a space, reserved marks, letters outside ASCII, line breaks and a pair with empty
        // name and value.
        KeyValuePair<string, string>[] fields = [new("a b", "c&d=é~*'()!+%"), new("", ""), new("名", "\r\n\t/?#[]@$,;:")];
        using var expected = new FormUrlEncodedContent(fields);

        var form = WebBody.FormOf(fields);

        Assert.Equal(await expected.ReadAsStringAsync(TestContext.Current.CancellationToken), Encoding.ASCII.GetString(form.Bytes));
        Assert.Equal(expected.Headers.ContentType?.ToString(), form.MediaType);
    }
}
