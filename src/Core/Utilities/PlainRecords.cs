namespace Brackenhold.Core;

/// <summary>The level that an editor is working on.</summary>
public sealed class EditorGameInfo
{
    public string levelName = "", levelCount = "", worldName = "";
}

/// <summary>Base of replies that carry a result code and an error text.</summary>
public class CodeMessageBase
{
    public int code;
    public string e = "";
}
