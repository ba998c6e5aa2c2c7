using System.Net;

namespace Brackenhold.Backend.Server;

/// <summary>A backend on a real port, until it is disposed.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly BackendService service;

    BackendServer(BackendOptions options, TimeProvider clock, string urls)
    {
        // The empty builder reads no settings of its own, so nothing but the given addresses can open a port.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(urls);

        // Below this level the framework logs what callers send.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

        // A failure to start is thrown to the caller, and need not be logged as well.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        app = builder.Build();
        service = new(options, clock, fault => app.Logger.LogError("{Fault}", fault));
        app.Run(AnswerAsync);
    }

    /// <summary>The scheme, host and port, with no slash at the end.</summary>
    public string Address => app.Urls.First();

    /// <summary>With no addresses given, listens on a free loopback port.</summary>
    public static async Task<BackendServer> StartAsync(
        BackendOptions options, TimeProvider clock, string urls = "http://127.0.0.1:0")
    {
        var server = new BackendServer(options, clock, urls);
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

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        service.Dispose();
    }

    async Task AnswerAsync(HttpContext context)
    {
        var http = context.Request;
        Reply reply;
        try
        {
            reply = service.Answer(await Request.ReadAsync(
                http.Method, http.Path.Value ?? "", http.Headers.Authorization, http.Body, context.RequestAborted));
        }
        catch (BadHttpRequestException bad)
        {
            // Left uncaught, this would let any caller fill the log with stack traces.
            reply = Reply.Error(bad.StatusCode, ((HttpStatusCode)bad.StatusCode).ToString(), "The body cannot be read.");
        }
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = $"{reply.MediaType}; charset=utf-8";
        await context.Response.WriteAsync(reply.Body);
    }
}
