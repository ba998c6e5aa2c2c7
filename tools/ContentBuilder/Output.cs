/*
 * Collects the built files in memory and compares them with, or writes them to, the repository
 * under the root. The Add methods must come first, since Differences and Write treat a file in the
 * content folder that was not added as a stray. Write acts on the list from Differences and leaves
 * matching files untouched.
 */
using System.Text;

namespace Brackenhold.ContentBuilder;

/// <summary>The built files by their path in the repository. The content folder holds these and nothing else.</summary>
sealed class Output(string root)
{
    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>
    /// Adding the same path twice throws, so two sources cannot silently overwrite each other.
    /// </summary>
    public void Add(string path, byte[] bytes) => files.Add(path, bytes);

    /// <summary>
    /// Uniform line endings give the same bytes on every system.
    /// </summary>
    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")));

    public void Add(string path, Bitmap picture) => Add(path, PngCodec.Instance.Encode(picture));

    /// <summary>The paths at which the repository differs from this build.</summary>
    public List<string> Differences()
    {
        var content = Directory.CreateDirectory(Path.Combine(root, "content"));
        // Only the content folder is searched for strays. Their paths get forward slashes to match
        // the keys.
        var strays = content.GetFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file.FullName).Replace('\\', '/'))
            .Where(path => !files.ContainsKey(path));
        return [.. files.Keys.Where(path => !IsCurrent(path)), .. strays];
    }

    public void Write()
    {
        foreach (var path in Differences())
        {
            var file = new FileInfo(Path.Combine(root, path));
            // A path that was not built can only be a stray, so it is deleted.
            if (files.TryGetValue(path, out var bytes))
            {
                file.Directory!.Create();
                File.WriteAllBytes(file.FullName, bytes);
            }
            else
            {
                file.Delete();
            }
        }
    }

    bool IsCurrent(string path) =>
        File.Exists(Path.Combine(root, path)) && File.ReadAllBytes(Path.Combine(root, path)).SequenceEqual(files[path]);
}
