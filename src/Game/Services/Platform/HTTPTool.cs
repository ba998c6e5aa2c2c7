/*
 * Sends files to a web address as one multipart/form-data POST, on a thread of its own.
 * Upload_Request_Thread fills an UpLoadThread and starts it; Upload_Request runs the transfer
 * through Upload, whose body Form builds whole in memory, then logs the outcome and hands it to
 * the callback. Failures of the transfer travel as text in that outcome. Set the fields before the
 * thread starts, since it reads them without a lock.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Threading;

namespace Brackenhold.Game;

/// <summary>Uploads files as a multipart form.</summary>
public static class HTTPTool
{
    public static readonly Encoding DEFAULTENCODE = Encoding.UTF8;

    /// <param name="callBack">Hears how it went, on the upload's own thread.</param>
    public static void Upload_Request_Thread(string url, string file, Action<string>? callBack)
    {
        var upload = new UpLoadThread { url = url, files = [file], callBack = callBack };
        // A background thread does not keep the process alive, so an upload still running at exit
        // is cut off.
        new Thread(upload.Upload_Request) { IsBackground = true }.Start();
    }

    public sealed class UpLoadThread
    {
        public required string url;
        public required List<string> files;
        public NameValueCollection data = [];
        public Encoding encoding = DEFAULTENCODE;
        public Action<string>? callBack;

        /// <summary>Blocks until the upload has ended, and throws nothing.</summary>
        public void Upload_Request()
        {
            EngineLog.Info($"Upload_Request {url}");
            var (isComplete, detail) = Upload();
            var first = files.FirstOrDefault();
            var outcome = (isComplete ? "上传完成 " : "上传失败 ") + detail;
            EngineLog.Info(isComplete ? $"{first} {outcome}" : first + outcome);
            try
            {
                callBack?.Invoke(first + outcome);
            }
            catch (Exception error)
            {
                // Left uncaught on this thread, it would end the process.
                EngineLog.Exception(error);
            }
        }

        /// <summary>A name in quotes that nothing in it can close, and that stays on its header's line.</summary>
        static string Quoted(string? name) =>
            $"\"{string.Concat((name ?? "").Select(c => c is '"' or '\\' or '\r' or '\n' ? Uri.HexEscape(c) : $"{c}"))}\"";

        (bool IsComplete, string Detail) Upload()
        {
            try
            {
                // The engine's client sends no credentials, and its time-out is too short for a large file.
                using var client = new HttpClient(new HttpClientHandler { Credentials = CredentialCache.DefaultCredentials });
                // Form opens the files inside this try, so a missing file or a malformed address
                // also ends as a failed outcome.
                using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = Form() };
                request.Headers.Connection.Add("keep-alive");
                using var response = client.Send(request);
                using var reader = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
                var reply = reader.ReadToEnd();
                // A status outside 200 to 299 has already thrown. Any other reply still counts as
                // failed unless its text is exactly "ok": "OK" fails, with the reply as the
                // detail.
                return (reply == "ok", reply);
            }
            catch (Exception error)
            {
                return (false, $"\n{error}");
            }
        }

        StreamContent Form()
        {
            var boundary = $"{new string('-', 27)}{DateTime.Now.Ticks:x}";
            var body = new MemoryStream();
            foreach (var name in data.AllKeys)
                StartPart($"name={Quoted(name)}\r\n\r\n{data[name]}");
            foreach (var path in files)
            {
                StartPart($"name=\"file\"; filename={Quoted(Path.GetFileName(path))}\r\nContent-Type: text/plain\r\n\r\n");
                using var file = File.OpenRead(path);
                file.CopyTo(body, bufferSize: 4096);
            }
            body.Write(Encoding.ASCII.GetBytes($"\r\n--{boundary}--\r\n"));
            // StreamContent sends from the stream's current position, which the writes have left
            // at the end; without the rewind the body would be empty.
            body.Position = 0;
            return new(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse($"multipart/form-data; boundary={boundary}") } };

            // Opens a part with its boundary line. The leading line break ends the content before
            // it, so callers add none after a value or a file; ahead of the first part it is only
            // an empty preamble.
            void StartPart(string text)
            {
                body.Write(Encoding.ASCII.GetBytes($"\r\n--{boundary}\r\n"));
                body.Write(encoding.GetBytes($"Content-Disposition: form-data; {text}"));
            }
        }
    }
}
