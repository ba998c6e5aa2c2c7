/*
 * Stands between the game and a backend so that a test can inspect the exact requests. StartAsync
 * builds and starts the server; after that each request is read, queued in heard and passed to an
 * in-process backend, whose status and text become the reply. Heard may be read while requests are
 * still coming in.
 */
using System.Collections.Concurrent;
using Brackenhold.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brackenhold.WholeGame.Tests;

/// <summary>
/// A server on a free loopback port that notes every request whole, as it came off the wire, and has a backend in the
/// given folder answer it.
/// </summary>
sealed class RecordingServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly HttpClient backend;
    readonly ConcurrentQueue<HeardCall> heard = [];

    RecordingServer(string dataFolder)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // The empty builder brings no server of its own, so Kestrel is added here. Port 0 lets the
        // system choose a free one.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        // The handler answers in process, so this host name is not looked up; it is there because
        // the client needs an absolute base for relative paths.
        backend = new(new BackendHandler(new(dataFolder), TimeProvider.System)) { BaseAddress = new("http://recorded") };
        app.Run(AnswerAsync);
    }

    /// <summary>
    /// Holds the chosen port once the server has started, and port 0 before that.
    /// </summary>
    public string Address => app.Urls.First();

    public HeardCall[] Heard => [.. heard];

    public static async Task<RecordingServer> StartAsync(string dataFolder)
    {
        var server = new RecordingServer(dataFolder);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // The server stops first, since requests still being answered use the backend.
        await app.StopAsync();
        await app.DisposeAsync();
        backend.Dispose();
    }

    async Task AnswerAsync(HttpContext context)
    {
        var http = context.Request;
        var body = await new StreamReader(http.Body).ReadToEndAsync();
        var headers = string.Join("\n", http.Headers.Select(header => $"{header.Key}: {header.Value}"));
        // Queued before the request is passed on, so a caller that has its reply will find the
        // call in Heard.
        heard.Enqueue(new(http.Method, http.Path.Value ?? "", $"{http.Method} {http.Path}{http.QueryString}\n{headers}\n\n{body}"));

        using var forward = new HttpRequestMessage(new(http.Method), $"{http.Path}{http.QueryString}");
        if (http.Method == "POST")
            forward.Content = new StringContent(body);
        // Of the headers only this one is passed on, unvalidated, so that its value reaches the
        // backend unchanged.
        if (http.Headers.Authorization is { Count: > 0 } authorization)
            forward.Headers.TryAddWithoutValidation("Authorization", authorization.ToString());
        using var reply = await backend.SendAsync(forward);
        context.Response.StatusCode = (int)reply.StatusCode;
        await context.Response.WriteAsync(await reply.Content.ReadAsStringAsync());
    }
}

/// <param name="Whole">The request line with its query, every header, and the body.</param>
sealed record HeardCall(string Method, string Path, string Whole);
