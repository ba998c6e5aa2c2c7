namespace Brackenhold.Core;

/// <summary>Small helpers for the interface. This build has no icons by name, so those setters only report and clear.</summary>
public static class UIHitTool
{
    public static bool IsHitUI() => EventSystem.GraphicAt(Input.Pointer) is not null;

    public static Sprite CreateSprite(Texture texture) => new("", texture);

    public static void SetImageSprite(Image? image, string? name) => SetIcon(image, name, static image => image.Sprite = null);

    public static void SetSpriteRender(SpriteRenderer? renderer, string? name) =>
        SetIcon(renderer, name, static renderer => renderer.Sprite = null);

    static void SetIcon<T>(T? target, string? name, Action<T> clear) where T : Component
    {
        if (name is null)
            EngineLog.Error("set_icon Image name 不能为 null !");
        else if (!target.Exists())
            EngineLog.Error("set_icon Image 不能为 null !");
        else
        {
            EngineLog.Error("xxx");
            ErrorGuard.Run(clear, target, "set_icon Exception:");
        }
    }
}

public static class UITools
{
    /// <summary>This build has no items by name: it reports that and makes nothing.</summary>
    public static SceneObject? CreateUiItem(string name, Transform? parent)
    {
        EngineLog.Error("xxx");
        EngineLog.Error("CreateItem error dont find :" + name);
        return null;
    }
}

public static class UIPrefabName
{
    public const string ChristmasMapLoading = "ChristmasmapLoading.prefab";
    public const string DailyMapLoading = "DailymapLoading_S{0}.prefab";
}
