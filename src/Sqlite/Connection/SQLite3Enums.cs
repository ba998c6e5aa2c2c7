/*
 * Names the numbers exchanged with the SQLite library, whose values these must match.
 * SQLite3Constraint differs: its bits become SQL text through SQLite3ConstraintAttribute.SqlOf.
 */
namespace Framework.Reflection.SQLite3Helper;

/// <summary>The C library's result codes.</summary>
public enum SQLite3Result
{
    OK = 0, Error = 1, Internal = 2, Perm = 3, Abort = 4, Busy = 5, Locked = 6, NoMem = 7, ReadOnly = 8, Interrupt = 9,
    IOError = 10, Corrupt = 11, NotFound = 12, Full = 13, CannotOpen = 14, LockErr = 15, Empty = 16, SchemaChngd = 17,
    TooBig = 18, Constraint = 19, Mismatch = 20, Misuse = 21, NotImplementedLFS = 22, AccessDenied = 23, Format = 24,
    Range = 25, NonDBFile = 26, Notice = 27, Warning = 28, Row = 100, Done = 101,
}

[Flags]
public enum SQLite3OpenFlags
{
    ReadOnly = 1,
    ReadWrite = 2,
    Create = 4,
    NoMutex = 0x8000,
    FullMutex = 0x10000,
    SharedCache = 0x20000,
    PrivateCache = 0x40000,
    ProtectionComplete = 0x100000,
    ProtectionCompleteUnlessOpen = 0x200000,
    /// <summary>
    /// Both bits above together, so a test for either one also succeeds here.
    /// </summary>
    ProtectionCompleteUntilFirstUserAuthentication = 0x300000,
    ProtectionNone = 0x400000,
}

/// <summary>
/// AlterAddColumnOnly writes a member's name into its SQL, so renaming one changes the column type
/// declared there.
/// </summary>
public enum SQLite3DataType { Integer = 1, Real = 2, Text = 3, Blob = 4, Null = 5 }

[Flags]
public enum SQLite3Constraint { PrimaryKey = 1, AutoIncrement = 2, Unique = 4, NotNull = 8, Default = 16 }
