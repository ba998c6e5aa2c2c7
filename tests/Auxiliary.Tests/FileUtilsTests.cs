/*
 * Checks file, path and digest helpers against real files in the rig's data folder, and text
 * loading against a local message handler in place of a network. Put prepares the input files and
 * returns their full paths. Where a helper reports failure by a return value and a log entry, the
 * tests compare both.
 */
using System.Net;
using System.Threading;

namespace Brackenhold.Auxiliary.Tests;

public sealed class FileUtilsTests : IDisposable
{
    readonly Rig rig = new(launch => launch with { WebTransport = new NetworkTransport(new OnePage()) });

    sealed class OnePage : HttpMessageHandler
    {
        /// <summary>
        /// A path other than /page gets a 404 that still carries the body, so an empty result
        /// proves that the loader looks at the status.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) => Task.FromResult(
            new HttpResponseMessage(request.RequestUri?.AbsolutePath == "/page" ? HttpStatusCode.OK : HttpStatusCode.NotFound)
            {
                Content = new StringContent("remote"),
            });
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WritesReplacesReadsAndDeletes()
    {
        var path = rig.Data["new/file.txt"];
        // The second text is shorter, so any remains of the first would show up in the bytes
        // compared next.
        Assert.True(FileUtils.CreateTextFile(path, "a much longer text") && FileUtils.CreateTextFile(path, "a\r\nb"));
        Assert.Equal("a\r\nb"u8.ToArray(), FileUtils.LoadByteFileByPath(path));
        // The text loader drops line breaks, while the byte loader above keeps them.
        Assert.Equal("ab", FileUtils.LoadTextFileByPath(path));

        Assert.True(FileUtils.DeleteFile(path));
        Assert.Equal(("", ""), (FileUtils.GetFileMD5(path), FileUtils.LoadTextFileByPath(path)));
        // An empty path is refused without a log entry. The expected log also shows that just one
        // of the two reads of the deleted file reports it.
        Assert.False(FileUtils.CreateFile("", [1]));
        Assert.Equal(
            ["File written: " + path, "File written: " + path, "File Delete: " + path, "path dont exists ! : " + path],
            rig.Log.Select(entry => entry.Message));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFile()
    {
        var path = Put("file.txt", "old");
        // A directory under this name blocks the write before the real file is touched.
        Directory.CreateDirectory(path + ".writing");

        Assert.False(FileUtils.CreateTextFile(path, "new"));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.StartsWith($"File written fail: {path}  ---:", Assert.Single(rig.Errors));
    }

    /// <summary>
    /// The cases in turn: a folder that must be created, a permitted overwrite, a forbidden one, a
    /// target whose parent is a file, and a target that is the source itself, where deleting the
    /// source would lose the only copy.
    /// </summary>
    [Theory]
    [InlineData("new/b", false, true)]
    [InlineData("taken", true, true)]
    [InlineData("taken", false, false)]
    [InlineData("taken/below-a-file", true, false)]
    [InlineData("./a", true, false)]
    public void AMoveDeletesTheSourceOnlyOnceItIsCopied(string target, bool overwrite, bool moves)
    {
        var source = Put("a", "moved");
        Put("taken", "other");

        FileUtils.MoveFile(source, rig.Data[target], overwrite);

        Assert.Equal(!moves, File.Exists(source));
        Assert.Equal("moved", File.ReadAllText(moves ? rig.Data[target] : source));
    }

    [Theory]
    [InlineData(true, "new")]
    [InlineData(false, "old")]
    public void ACopyReplacesOnlyTheLeadingFolder(bool overwrite, string expected)
    {
        // The folder name occurs three times in this path. Only the first may change, giving
        // out/res/res.txt; replacing each occurrence would give out/out/out.txt.
        Put("res/res/res.txt", "inner");
        Put("res/top.txt", "new");
        var top = Put("out/top.txt", "old");

        var before = Environment.CurrentDirectory;
        // The relative names below are resolved against the current directory, which belongs to
        // the whole process, so it is put back after the call.
        Environment.CurrentDirectory = rig.Data.Path;
        FileUtils.CopyDirectory("res", "out", overwrite);
        Environment.CurrentDirectory = before;

        Assert.Equal(("inner", expected), (File.ReadAllText(rig.Data["out/res/res.txt"]), File.ReadAllText(top)));
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void LoadsTextFromTheWebOrFromAFileAddress()
    {
        var (runner, texts) = (new SceneObject("Runner").Add<SkillEngine>(), new List<string>());
        // AbsoluteUri escapes the space as %20, so the loader has to decode the address to find
        // the file.
        var local = new Uri(Put("a b.txt", "local")).AbsoluteUri;
        foreach (var address in (string[])["http://host/page", "http://host/missing", local, local + ".missing"])
        {
            var routine = runner.Run(FileUtils.LoadTxtFileIEnumerator(address, texts.Add));
            // Each load finishes before the next begins, which keeps the results in the order of
            // the addresses.
            rig.Until(() => routine.IsDone);
        }
        Assert.Equal(["remote", "", "local", ""], texts);
    }

    [Fact]
    public void ListsATreeInItsOrder()
    {
        Array.ForEach(["t/top.png", "t/a.PNG", "t/sub/mid.png", "t/sub/deep/low.x.png"], name => Put(name, ""));
        var tree = rig.Data["t"];

        // Files of the deepest folder come first. The extension is matched by case, which leaves
        // out a.PNG, and only the last one is cut off: low.x.png becomes low.x.
        Assert.Equal(["low.x", "mid", "top"], PathUtils.GetDirectoryFileNames(tree, [".png"]));
        Assert.Equal(["top.png"], PathUtils.GetDirectoryFileNames(tree, [".png"], isNeedExtension: true, isIncludeChildFolder: false));
        Assert.EndsWith("/t/a.PNG", Assert.Single(PathUtils.RemovePathWithEnds(PathUtils.GetDirectoryFilePath(tree), [".png"])));
        // Folders go the other way, parent before child.
        Assert.Equal(["sub", "deep"], PathUtils.GetDirectorys(tree).Select(PathUtils.GetFileName));
        Assert.Empty(PathUtils.GetDirectorys(rig.Data["missing"]));
    }

    /// <summary>
    /// The columns are the part from the folder, after it, up to it and before it. In the third row
    /// the first two stop at the second Res, giving Res/b/ and b/. Without the folder the whole
    /// path comes back, with forward slashes.
    /// </summary>
    [Theory]
    [InlineData(@"Assets\Res\UI/a.png", "Res/UI/a.png", "UI/a.png", "Assets/Res", "Assets/")]
    [InlineData("a/Res", "Res", "", "a/Res", "a/")]
    [InlineData("a/Res/b/Res/c", "Res/b/", "b/", "a/Res", "a/")]
    [InlineData(@"a\b", "a/b", "a/b", "a/b", "a/b")]
    public void CutsAPathAtAFolder(string path, string from, string after, string upTo, string before) => Assert.Equal(
        (from, after, upTo, before),
        (PathUtils.CutPath(path, "Res", true, true), PathUtils.CutPath(path, "Res"),
            PathUtils.CutPath(path, "Res", false, true), PathUtils.CutPath(path, "Res", false)));

    [Fact]
    public void TidiesPaths()
    {
        Assert.Equal("/a/b".Replace('/', Path.DirectorySeparatorChar), PathUtils.CreatePlatformPath("/a//b/"));
        // The dot belongs to a folder name, so there is no extension to remove.
        Assert.Equal("v1.2/readme", PathUtils.RemoveExtension("v1.2/readme"));
    }

    [Fact]
    public void DigestsKeepLeadingZerosAndFollowAnObjectsState()
    {
        // This digest starts with a zero, which would be lost if a byte were formatted without
        // padding.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", FileUtils.GetFileMD5(Put("a", "a")));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5Utils.GetMD5([]));
        // Two separate objects with equal state must give equal digests, so identity plays no
        // part.
        Assert.Equal(MD5Utils.GetObjectMD5(new Version(1, 2)), MD5Utils.GetObjectMD5(new Version(1, 2)));
        Assert.NotEqual(MD5Utils.GetObjectMD5Hash(new Version(1, 2)), MD5Utils.GetObjectMD5Hash(new Version(1, 3)));
        Assert.Equal(("", "obj is Null !"), (MD5Utils.GetObjectMD5(null), Assert.Single(rig.Errors)));
    }

    /// <summary>
    /// Creates the folders the name needs, which lets tests ask for nested files directly.
    /// </summary>
    string Put(string name, string text)
    {
        SafeFile.Write(rig.Data[name], text);
        return rig.Data[name];
    }
}
