namespace Brackenhold.Playing;

/// <summary>The files that hold the player's progress, by their paths within the data folder.</summary>
public static class SaveFiles
{
    public static readonly string[] All =
    [
        Preferences.FileName, Of<HeroInfo>(), Of<EquipInfo>(), Of<EnchantInfo>(), Of<MaterialInfo>(), Of<LevelPassInfo>(),
        Of<DailyInfo>(), Of<WeekInfo>(),
    ];

    public static string Of<T>() where T : BaseInfo => Path.Combine("QuickSave", typeof(T).Name + ".json");

    public static Dictionary<string, byte[]> Read(TempFolder data) =>
        All.ToDictionary(file => file, file => File.ReadAllBytes(data[file]));
}
