/*
 * Gives each service manager's name as a constant, so that code can refer to a manager by text
 * without repeating the literal.
 */
namespace Brackenhold.Core;

/// <summary>The names of the service managers.</summary>
public static class ManagerName
{
    /// <summary>
    /// Each value is the constant's own name, so renaming a constant also changes its text. As
    /// constants are copied into the assemblies that use them, those must be rebuilt after such a
    /// change.
    /// </summary>
    public const string ADManager = nameof(ADManager);
    public const string ApplicationManager = nameof(ApplicationManager);
    public const string AudioManager = nameof(AudioManager);
    public const string AudioPlayManager = nameof(AudioPlayManager);
    public const string CardDataManager = nameof(CardDataManager);
    public const string ConfigManager = nameof(ConfigManager);
    public const string DataManager = nameof(DataManager);
    public const string EffectManager = nameof(EffectManager);
    public const string GlobalLogicManager = nameof(GlobalLogicManager);
    public const string LanguageManager = nameof(LanguageManager);
    public const string MemoryManager = nameof(MemoryManager);
    public const string MenuManager = nameof(MenuManager);
    public const string NetManager = nameof(NetManager);
    public const string PersistentFileManager = nameof(PersistentFileManager);
    public const string PreLoadManager = nameof(PreLoadManager);
    public const string RecordManager = nameof(RecordManager);
    public const string RenderManager = nameof(RenderManager);
    /// <summary>
    /// Inside this class nameof finds the constant, not a class of the same name, and gives the
    /// bare name without a namespace.
    /// </summary>
    public const string ResourceManager = nameof(ResourceManager);
    public const string SceneObjectManager = nameof(SceneObjectManager);
    /// <summary>
    /// The list is alphabetical with case ignored, hence its place after SceneObjectManager.
    /// </summary>
    public const string SDKManager = nameof(SDKManager);
    public const string UIAnimManager = nameof(UIAnimManager);
    public const string UILayerManager = nameof(UILayerManager);
    public const string UIManager = nameof(UIManager);
    public const string UIStackManager = nameof(UIStackManager);
}
