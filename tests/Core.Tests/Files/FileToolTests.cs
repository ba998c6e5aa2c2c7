/*
 * Tests the file helpers on a small tree that the constructor writes into the rig's data folder:
 * copying, emptying, walking, renaming, encoding detection and MD5 text. Several helpers look
 * alike but differ in how they treat existing files, missing folders or bad input, and the tests
 * hold those differences in place.
 */
using System.Text;

namespace Brackenhold.Core.Tests;

public sealed class FileToolTests : IDisposable
{
    readonly Rig rig = new();

    public FileToolTests()
    {
        foreach (var file in (string[])["tree/a.txt", "tree/inner/b.txt", "tree/inner/c.png"])
            SafeFile.Write(rig.Data[file], "new");
    }

    string Tree => rig.Data["tree"];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheThreeCopiesDifferInWhatTheyDoWithAFileThatIsThere()
    {
        var copy = rig.Data["copy"];
        SafeFile.Write(rig.Data["copy/a.txt"], "old");
        // An existing a.txt makes CopyDirectory throw, SafeCopyDirectory keep the old text and
        // CopyFolderAll overwrite it.
        Assert.Throws<IOException>(() => FileTool.CopyDirectory(Tree, copy));
        FileTool.SafeCopyDirectory(Tree, copy);
        Assert.Equal(["new", "new", "old"], Contents(copy));
        CFile.CopyFolderAll(Tree, copy);
        // Source and target are one folder here, spelled differently; the files must survive that.
        CFile.CopyFolderAll(copy, copy + "/");
        Assert.Equal(["new", "new", "new"], Contents(copy));

        // The target lies inside the source: 3 files become 6, and the copy is not copied again.
        FileTool.CopyDirectory(Tree, rig.Data["tree/inner/itself"]);
        Assert.Equal(6, Contents(Tree).Count());

        static IEnumerable<string> Contents(string folder) => CFile.GetFiles(folder)!.Select(File.ReadAllText).Order();
    }

    [Fact]
    public void EmptyingAFolderLeavesItAndWhatItsLinksPointTo()
    {
        SafeFile.Write(rig.Data["outside/kept.txt"], "");
        // Creating links on Windows can need extra rights, so the link is made on other systems
        // only.
        if (!OperatingSystem.IsWindows())
            Directory.CreateSymbolicLink(rig.Data["tree/link"], rig.Data["outside"]);
        FileTool.DeleteDirectory(Tree);
        Assert.Empty(Directory.GetFileSystemEntries(Tree));
        Assert.True(File.Exists(rig.Data["outside/kept.txt"]));

        FileTool.SafeDeleteDirectory(rig.Data["missing"]);
        Assert.Throws<DirectoryNotFoundException>(() => FileTool.DeleteDirectory(rig.Data["missing"]));
    }

    [Fact]
    public void AWalkGoesOnAfterItsHandlerFails()
    {
        FileTool.RecursionFileExecute(Tree, "txt", _ => throw new InvalidOperationException());
        Assert.Equal(2, rig.Errors.Count(error => error.StartsWith($"RecursionFileExecute Error :{Tree}")));
        // The extension is compared whole, so xt does not pick up the txt files.
        Assert.Equal(["c.png"], FileTool.GetAllFileNamesByPath(Tree, "png", "xt").Select(FileTool.GetFileNameByPath));
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-8")]
    public void AnEncodingIsRecognisedWhateverTheFirstCharacter(string name)
    {
        var file = rig.Data["text"];
        // WriteAllText puts the encoding's byte order mark first; the conversion below writes onto
        // its own source and leaves the mark out.
        File.WriteAllText(file, "剑 é", Encoding.GetEncoding(name));
        Assert.Equal(Encoding.GetEncoding(name).CodePage, FileTool.GetEncodingType(file).CodePage);
        FileTool.ConvertFileEncoding(file, file, new UTF8Encoding(false));
        Assert.Equal("剑 é"u8, File.ReadAllBytes(file));
    }

    [Fact]
    public void BytesAreUtf8OnlyWithWholeSequences()
    {
        // One byte, a two-byte sequence and the old six-byte form with lead 0xFC are accepted.
        Assert.True(FileTool.IsUTF8Bytes([0x41, 0xC3, 0xA9, 0xFC, 0x80, 0x80, 0x80, 0x80, 0x80]));
        Assert.All<byte[]>([[0x80], [0xC3, 0x41], [0xC3, 0xC3], [0xFE]], bytes => Assert.False(FileTool.IsUTF8Bytes(bytes)));
        // 0xE9 announces two more bytes that are missing; GetEncodingType answers the same bytes
        // with the default encoding.
        Assert.Throws<InvalidDataException>(() => FileTool.IsUTF8Bytes([0x41, 0xE9]));
        Assert.Same(Encoding.Default, FileTool.GetEncodingType(new MemoryStream([0x41, 0xE9])));
    }

    [Fact]
    public void NamesAndPathsAreTakenApart()
    {
        Assert.Equal(["a.b", "README"], [FileTool.RemoveExpandName("a.b.txt"), FileTool.RemoveExpandName("README")]);
        Assert.Equal("/y.txt", PathTool.GetDirectoryRelativePath(@"C:\x", @"C:\x\y.txt"));
        Assert.Equal("", PathTool.GetPath((ResLoadLocation)9));
        Assert.Equal(["Type Error !9"], rig.Errors);
        FileTool.ChangeFileName(rig.Data["tree/a.txt"], "z.txt");
        Assert.True(File.Exists(rig.Data["tree/z.txt"]));
    }

    [Fact]
    public void TheTwoDigestTextsDifferInTheirLeadingZeros()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5Utility.GetStringMD5(""));
        // Bytes are written without padding: 00, 04 and 09 become 0, 4 and 9, giving 29 digits
        // instead of 32.
        Assert.Equal("d41d8cd98f0b24e980998ecf8427e", MD5Tool.GetMD5([]));
        Assert.Equal(MD5Utility.GetStringMD5("new"), MD5Utility.GetFileMD5(rig.Data["tree/a.txt"]));
        Assert.All([MD5Utility.GetFileMD5(""), MD5Tool.GetFileMD5(Tree), MD5Tool.GetObjectMD5(null)], Assert.Empty);
        Assert.NotEqual(MD5Tool.GetObjectMD5(Color.Red), MD5Tool.GetObjectMD5(Color.Blue));
    }
}
