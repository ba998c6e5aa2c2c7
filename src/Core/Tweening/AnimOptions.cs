namespace Brackenhold.Core;

public enum AnimType
{
    LocalPosition = 0, Position = 1, LocalScale = 2, LocalRotate = 3, Rotate = 4, Color = 5, Alpha = 6,
    UI_Color = 7, UI_Alpha = 8, UI_AnchoredPosition = 9, UI_SizeDetal = 10,
    Custom_Vector4 = 11, Custom_Vector3 = 12, Custom_Vector2 = 13, Custom_Float = 14, Blink = 15,
}

public enum PathType { Line = 0, Bezier2 = 1, Bezier3 = 2 }

public enum RepeatType { Once = 0, Loop = 1, PingPang = 2 }

public delegate void AnimCallBack(params object[] args);

public delegate void AnimCustomMethodVector4(Vector4 value);

public delegate void AnimCustomMethodVector3(Vector3 value);

public delegate void AnimCustomMethodVector2(Vector2 value);

public delegate void AnimCustomMethodFloat(float value);

/// <summary>How a tween of the <see cref="AnimSystem"/> runs, whatever it changes. Times are in seconds.</summary>
public sealed record AnimOptions
{
    internal static AnimOptions Usual { get; } = new();

    public float Time { get; init; } = 0.5f;
    public float Delay { get; init; }
    public InterpType Interp { get; init; }
    public bool IgnoreTimeScale { get; init; }

    /// <summary>For colours and alphas.</summary>
    public bool IncludeChildren { get; init; } = true;

    /// <summary>For positions and rotations.</summary>
    public bool IsLocal { get; init; } = true;

    public RepeatType Repeat { get; init; }

    /// <summary>How many runs a repeating tween makes in all; -1 is for ever.</summary>
    public int RepeatCount { get; init; } = -1;

    /// <summary>Called at the end of every run.</summary>
    public AnimCallBack? CallBack { get; init; }

    public object[] Parameters { get; init; } = [];
}
