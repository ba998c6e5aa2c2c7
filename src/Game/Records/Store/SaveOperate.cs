using SQLite3TableDataTmp;

namespace RediZidavAvez;

/// <summary>
/// The store of one record type. Every change rewrites the whole file; when that fails a <see cref="Notice"/> is posted, and the
/// file is written again as soon as the disk takes it, at the latest at the quit.
/// </summary>
public sealed class SaveOperate<T> where T : BaseInfo
{
    readonly SaveStore<T> store;
    readonly Dictionary<string, T> _saveReader;
    readonly Dictionary<string, byte[]> _saveWriter;

    /// <exception cref="StartupException">The file is damaged and has no good earlier version, or cannot be read.</exception>
    public SaveOperate(string fileName)
    {
        store = new(fileName);
        _saveReader = store.Read();
        _saveWriter = _saveReader.Values.ToDictionary(record => record.GUID, SaveStore<T>.Encode);
    }

    public string FilePath => store.FilePath;

    /// <summary>Copies of the records as they were when the store was opened.</summary>
    public Dictionary<string, T> SelectDictT_S() =>
        _saveReader.Values.ToDictionary(record => record.GUID, record => (T)record.Clone());

    /// <exception cref="ArgumentException">The next start would refuse a file with this record in it.</exception>
    public void InsertT(T record)
    {
        if (!record.FitsRules)
            throw new ArgumentException($"The rules do not cover {record}.", nameof(record));
        _saveWriter[record.GUID] = SaveStore<T>.Encode(record);
        store.Commit(_saveWriter);
    }

    public void UpdateT(T record) => InsertT(record);

    public void DeleteT(T record)
    {
        _saveWriter.Remove(record.GUID);
        store.Commit(_saveWriter);
    }
}
