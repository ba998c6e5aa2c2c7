/*
 * Tests reading and writing of persistent texts, textures, asynchronous loads and JSON
 * repositories. The content folder and the data folder are the same here, and web requests are
 * answered in memory by OnePage. Failures show as an empty or null result, often with a log entry,
 * so the tests look at both.
 */
using System.IO.Compression;
using System.Threading;
using static System.Net.HttpStatusCode;

namespace Brackenhold.Core.Tests;

public sealed class ResourceIOToolTests : IDisposable
{
    // The data folder stands in for the content folder, so that tests can fill it.
    readonly Rig rig = new(launch => launch with { ContentFolder = launch.DataFolder, WebTransport = new NetworkTransport(new OnePage()) });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NamedTextsOutliveTheRun()
    {
        Assert.Empty(PersistentFileManager.GetFileList());
        PersistentFileManager.SaveData("notes.old", "剑");
        // What was saved must be found again after the restart; an unknown name gives empty text
        // without a log entry.
        rig.Restart();
        Assert.Equal(["notes.old"], PersistentFileManager.GetFileList());
        Assert.Equal(("剑", ""), (PersistentFileManager.GetData("notes.old"), PersistentFileManager.GetData("other")));
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        var file = rig.Data["save.txt"];
        Assert.Equal("", ResourceIOTool.ReadStringByFile(file));
        Assert.Equal($"path dont exists ! : {file}", Assert.Single(rig.Log).Message);

        ResourceIOTool.WriteStringByFile(file, "old");
        // A folder under the temporary name blocks the write before the old file is replaced.
        Directory.CreateDirectory(file + ".writing");
        ResourceIOTool.WriteStringByFile(file, "new");
        Assert.StartsWith("File Create Fail! \n", Assert.Single(rig.Errors));
        Assert.Equal("old", ResourceIOTool.ReadStringByFile(file));
    }

    [Fact]
    public void ATextureIsReadBackAtTheSizeAskedFor()
    {
        Rgba red = new(255, 0, 0), blue = new(0, 0, 255);
        ResourceIOTool.WriteTexture2DByFile(rig.Data["flag.png"], new(new Bitmap(2, 1) { [0, 0] = red, [1, 0] = blue }));
        // Stretching 2 pixels to 4 doubles each one.
        Assert.Equal([red, red, blue, blue], ResourceIOTool.ReadTextureByFile(rig.Data["flag.png"], 4, 1)!.ToBitmap().Pixels);
        File.WriteAllText(rig.Data["flag.png"], "no picture");
        Assert.Null(ResourceIOTool.ReadTextureByFile(rig.Data["flag.png"], 4, 1));
    }

    [Fact]
    public void LoadersCallBackOnALaterFrameWithNothingForAFailure()
    {
        SafeFile.Write(rig.Data["texts/tale.txt"], "once");
        ZipFile.CreateFromDirectory(rig.Data["texts"], rig.Data["bundle"]);
        List<object?> results = [];
        // Three loads that succeed, then the same three kinds failing: a missing text, a file that
        // is no archive and a page answered with 404. Results arrive in the order of the calls.
        LoadState[] loads =
        [
            ResourceIOTool.ResourceLoadAsync("texts/tale", Take),
            ResourceIOTool.AssetsBundleLoadAsync(rig.Data["bundle"], Take),
            ResourceIOTool.WWWLoadAsync("http://example.invalid/page", Take),
            ResourceIOTool.ResourceLoadAsync("texts/missing", Take),
            ResourceIOTool.AssetsBundleLoadAsync(rig.Data["texts/tale.txt"], Take),
            ResourceIOTool.WWWLoadAsync("http://example.invalid/missing", Take),
        ];
        // No callback may run inside the load call itself, even when the file is at hand.
        Assert.Empty(results);
        rig.Until(() => loads.All(load => load is { isDone: true, progress: 1 }));
        Assert.True(results is
            [TextAsset { Text: "once" }, ZipArchive { Entries: [{ Name: "tale.txt" }] }, WebRequest { Status: 200 }, null, null, null]);

        void Take(LoadState state, object? result) => results.Add(result);
    }

    [Fact]
    public void ARepositoryReadsItsRowsAndLogsWhatItCannotRead()
    {
        // GetGameData adds .json to the name and reads the rows under gameData; GetPersistentData
        // takes the file name as it is and reads one object.
        File.WriteAllText(rig.Data["items.json"], """{"gameData": [{"m_Cost": 3}, {"m_Cost": 4}]}""");
        File.WriteAllText(rig.Data["one"], """{"m_Cost": 5}""");
        File.WriteAllText(rig.Data["cut"], "{");
        var repository = new BaseRepository<itemGenerate>();
        Assert.Equal([3, 4], repository.GetGameData("items").Select(item => item.m_Cost));
        Assert.Equal(5, repository.GetPersistentData("one")?.m_Cost);
        // A missing table gives an empty list and an error, a broken file null and an error.
        Assert.Empty(repository.GetGameData("missing"));
        Assert.Null(repository.GetPersistentData("cut"));
        Assert.Collection(rig.Errors,
            error => Assert.Equal("Cannot load missing data!", error),
            error => Assert.StartsWith($"Exception loading {rig.Data["cut"]} data! ", error));
    }

    sealed class OnePage : HttpMessageHandler
    {
        /// <summary>
        /// Answers by path without any network: 200 for /page, 404 otherwise.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(request.RequestUri?.AbsolutePath == "/page" ? OK : NotFound));
    }
}
