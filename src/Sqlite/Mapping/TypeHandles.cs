namespace Framework.Reflection.Config
{
    /// <summary>The property types that have a column type of their own.</summary>
    public static class ReadonlyData
    {
        public static readonly Type ShortType = typeof(short), IntType = typeof(int), LongType = typeof(long);
        public static readonly Type BoolType = typeof(bool), FloatType = typeof(float), DoubleType = typeof(double);
        public static readonly Type StringType = typeof(string), CharType = typeof(char);
    }
}

namespace SQLite3Helper.DataStruct
{
    /// <summary>The plain types of synchronised values.</summary>
    public static class SyncConfig
    {
        public static readonly Type IntType = typeof(int), BoolType = typeof(bool), LongType = typeof(long);
        public static readonly Type FloatType = typeof(float), DoubleType = typeof(double), StringType = typeof(string);
    }
}
