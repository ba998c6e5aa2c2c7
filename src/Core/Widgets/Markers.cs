namespace Brackenhold.Core;

// Components that only carry what a template says about their object.

public sealed class ProgressBar : Component
{
    public float health = 50;
}

public sealed class GameMapScale : Component;

public sealed class UIStyleComponent : Component
{
    public string m_styleID = "", m_languageID = "";
}
