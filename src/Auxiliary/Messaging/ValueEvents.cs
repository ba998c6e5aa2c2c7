namespace GameFramework.Orrel;

[Serializable]
public sealed class FloatEvent : Signal<float>;

[Serializable]
public sealed class BoolEvent : Signal<bool>;

[Serializable]
public sealed class IntEvent : Signal<int>;

[Serializable]
public sealed class StringEvent : Signal<string>;
