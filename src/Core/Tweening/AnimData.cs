namespace Brackenhold.Core;

/// <summary>
/// One tween of the <see cref="AnimSystem"/>. Of the pairs of start and end values it uses the one that suits its type.
/// </summary>
public sealed partial class AnimData
{
    public SceneObject? m_animGameObejct;
    public AnimType m_animType;
    public InterpType m_interpolationType;
    public PathType m_pathType;
    public RepeatType m_repeatType;
    public bool m_ignoreTimeScale;

    /// <summary>What is left of the delay.</summary>
    public float m_delayTime;

    public bool m_isDone;
    public float m_currentTime, m_totalTime;

    /// <summary>The runs that are left, this one included; -1 is for ever.</summary>
    public int m_repeatCount = -1;

    public Vector4 m_fromV4, m_toV4;
    public Vector3 m_fromV3, m_toV3;
    public Vector2 m_fromV2, m_toV2;
    public float m_fromFloat, m_toFloat;

    /// <summary>The end of a move follows this for as long as it exists.</summary>
    public Transform? m_toTransform;

    public Color m_fromColor, m_toColor;
    public object[] m_parameter = [];
    public AnimCallBack? m_callBack;

    /// <summary>The time between two blinks, and what is left of it.</summary>
    public float m_space, m_timer;

    public bool m_isChild, m_isLocal;

    /// <summary>The control points of a curved path; without them, they are drawn within these radii of the start.</summary>
    public Vector3[]? m_v3Contral;

    /// <inheritdoc cref="m_v3Contral"/>
    public float[]? m_floatContral;

    public AnimCustomMethodVector4? m_customMethodV4;
    public AnimCustomMethodVector3? m_customMethodV3;
    public AnimCustomMethodVector2? m_customMethodV2;
    public AnimCustomMethodFloat? m_customMethodFloat;

    bool isOnWayBack;

    internal bool IsRunning { get; set; }

    /// <summary>Plays one frame; false when that was its last.</summary>
    internal bool Advance()
    {
        if (m_animGameObejct is { IsDestroyed: true })
            return false;
        var seconds = m_ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        if (m_delayTime > 0)
        {
            m_delayTime -= seconds;
        }
        else
        {
            m_currentTime = Math.Min(m_currentTime + seconds, m_totalTime);
            m_isDone = m_currentTime >= m_totalTime;
        }
        Apply();
        if (!m_isDone || !IsRunning)
            return true;
        m_callBack?.Invoke(m_parameter);
        return Replay();
    }

    internal void JumpToEnd()
    {
        (m_delayTime, m_currentTime, m_isDone) = (0, m_totalTime, true);
        Apply();
    }

    bool Replay()
    {
        if (m_repeatType == RepeatType.Once)
            return false;
        if (m_repeatType == RepeatType.PingPang)
        {
            (m_fromV4, m_toV4, m_fromV3, m_toV3, m_fromV2, m_toV2) = (m_toV4, m_fromV4, m_toV3, m_fromV3, m_toV2, m_fromV2);
            (m_fromFloat, m_toFloat, m_fromColor, m_toColor) = (m_toFloat, m_fromFloat, m_toColor, m_fromColor);
            isOnWayBack = !isOnWayBack;
        }
        (m_isDone, m_currentTime) = (false, 0);
        return m_repeatCount == -1 || --m_repeatCount > 0;
    }
}
