/*
 * Checks HTTPTool's multipart upload against a small Kestrel server on this machine, which records
 * the content type and body of a request in `heard` and answers with what `reply` holds. xUnit
 * awaits InitializeAsync between the constructor and the test, so the server is listening before
 * `Url` is read. Upload_Request_Thread reports through a callback, which the first test awaits;
 * Upload_Request has sent everything by the time it returns, so the second reads `heard` straight
 * away.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brackenhold.Game.Tests;

public sealed class HTTPToolTests : IAsyncLifetime
{
    readonly TempFolder folder = new();
    readonly WebApplication server;
    (int Status, string Text) reply = (200, "ok");
    (string? ContentType, string Body) heard;

    public HTTPToolTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port. `Urls` shows the real one only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(async context =>
        {
            heard = (context.Request.ContentType, await new StreamReader(context.Request.Body).ReadToEndAsync());
            context.Response.StatusCode = reply.Status;
            await context.Response.WriteAsync(reply.Text);
        });
        File.WriteAllText(folder["run.log"], "第一行");
    }

    string Url => server.Urls.First();

    public ValueTask InitializeAsync() => new(server.StartAsync());

    public ValueTask DisposeAsync()
    {
        folder.Dispose();
        return server.DisposeAsync();
    }

    [Theory]
    [InlineData("run.log", 200, "ok", "上传完成 ok")]
    [InlineData("run.log", 200, "OK", "上传失败 OK")]
    [InlineData("run.log", 500, "ok", "上传失败 \nSystem.Net.Http.HttpRequestException")]
    [InlineData("missing.log", 200, "ok", "上传失败 \nSystem.IO.FileNotFoundException")]
    public async Task OnlyTheReplyOkCompletesAnUpload(string file, int status, string text, string expected)
    {
        reply = (status, text);
        // Without this option the rest of the test could run inside the `SetResult` call, on the
        // uploader's own thread.
        var result = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        HTTPTool.Upload_Request_Thread(Url, folder[file], result.SetResult);
        // Compares only the start, because an exception's text goes on with its message and stack
        // trace.
        Assert.StartsWith(folder[file] + expected, await result.Task, StringComparison.Ordinal);
    }

    [Fact]
    public void FieldsComeBeforeFilesAndNoNameBreaksOutOfItsHeader()
    {
        // Windows allows no quotes or line breaks in a file's name.
        var (name, sent) = OperatingSystem.IsWindows() ? ("run.log", "run.log") : ("a\"\nb.log", "a%22%0Ab.log");
        File.WriteAllText(folder[name], "第一行");
        new HTTPTool.UpLoadThread { url = Url, files = [folder[name]], data = { ["x\"\r\nY: z\\"] = "值" } }.Upload_Request();

        Assert.Matches("^multipart/form-data; boundary=-{27}[0-9a-f]+$", heard.ContentType);
        // The body puts two dashes before the boundary named in the header, and a line break even
        // before the first part.
        var start = $"\r\n--{heard.ContentType!.Split('=')[1]}";
        Assert.Equal(
            $"{start}\r\nContent-Disposition: form-data; name=\"x%22%0D%0AY: z%5C\"\r\n\r\n值"
            + $"{start}\r\nContent-Disposition: form-data; name=\"file\"; filename=\"{sent}\"\r\n"
            + $"Content-Type: text/plain\r\n\r\n第一行{start}--\r\n",
            heard.Body);
    }
}
