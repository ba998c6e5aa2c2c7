namespace Toolkit;

/// <summary>What a tween does at an end: stay, jump to the other end, or turn round.</summary>
public enum WrapMode { Clamp, Loop, PingPong }

/// <summary>The ends at which a tween disables itself.</summary>
[System.Flags]
public enum ArrivedAction { KeepPlaying = 0, StopOnForwardArrived = 1, StopOnBackArrived = 2, AlwaysStopOnArrived = 3 }

public enum PlayDirection { Forward, Back }

/// <summary>Runs a time between 0 and 1 for as long as it is enabled, and gives it to its animations.</summary>
public class Tween : ConfigurableUpdateComponent
{
    const float _minDuration = 0.0001f;

    /// <summary>
    /// The ends one update tells its listeners of. Past them a looping or ping-pong tween drops the whole rounds left untold,
    /// which brings it back to the same end going the same way, and plays out the rest; a clamped one stops there. So a short
    /// loop under a large time scale ends its update in bounded work, at the time it would have reached by playing every round.
    /// </summary>
    const int MostArrivalsInOneUpdate = 100;

    public TimeMode timeMode = TimeMode.Unscaled;
    public WrapMode wrapMode;
    public ArrivedAction arrivedAction = ArrivedAction.AlwaysStopOnArrived;
    public PlayDirection direction;

    readonly List<TweenAnimation> _animations = [];
    float _duration = 1, _normalizedTime;

    /// <summary>Raised after the tween has wrapped and stopped as it is set to, so a listener can start it again.</summary>
    public event Action? onForwardArrived, onBackArrived;

    /// <summary>The seconds from one end to the other.</summary>
    public float duration { get => _duration; set => _duration = float.MaxNumber(value, _minDuration); }

    /// <summary>Setting it applies the animations.</summary>
    public float normalizedTime { get => _normalizedTime; set => Apply(_normalizedTime = Maths.Clamp01(value)); }

    public void ReverseDirection() => direction = direction == PlayDirection.Forward ? PlayDirection.Back : PlayDirection.Forward;

    public void SetDirectionForward() => direction = PlayDirection.Forward;

    public void SetDirectionBack() => direction = PlayDirection.Back;

    public void ForwardEnable() => (Enabled, direction) = (true, PlayDirection.Forward);

    public void BackEnable() => (Enabled, direction) = (true, PlayDirection.Back);

    /// <summary>Applies the animations as they are at another time, without going there.</summary>
    /// <remarks>While they are applied, the tween reads as being at that time.</remarks>
    public void Sample(float t)
    {
        var kept = _normalizedTime;
        try
        {
            normalizedTime = t;
        }
        finally
        {
            _normalizedTime = kept;
        }
    }

    /// <summary>Puts a new animation on the tween's object, and drives it from now on.</summary>
    public T AddAnimation<T>(T animation) where T : TweenAnimation
    {
        SceneObject.Add(animation).Hiding = Hiding.Unseen;
        _animations.Add(animation);
        return animation;
    }

    public T AddAnimation<T>() where T : TweenAnimation, new() => AddAnimation(new T());

    public TweenAnimation AddAnimation(Type type) =>
        type.IsSubclassOf(typeof(TweenAnimation)) && Activator.CreateInstance(type) is TweenAnimation animation
            ? AddAnimation(animation)
            : throw new ArgumentException($"{type} is not a {nameof(TweenAnimation)}.", nameof(type));

    /// <summary>Destroys the animation, if it is one of this tween's.</summary>
    public bool RemoveAnimation<T>(T animation) where T : TweenAnimation
    {
        if (!_animations.Remove(animation))
            return false;
        GeneralKit.DestroySafely(animation);
        return true;
    }

    protected override void OnUpdate()
    {
        // The time left over is kept in double: in float, a left-over of a few thousand seconds less a short pass rounds off
        // by more than the pass itself, so the rounds left over would drift, and past about 2048 s not shrink at all.
        double seconds = timeMode.DeltaTime();
        for (var arrivals = 0; IsLive && seconds > float.Epsilon; arrivals++)
        {
            if (arrivals == MostArrivalsInOneUpdate && (seconds = WholeRoundsSkipped(seconds)) <= float.Epsilon)
                return;
            seconds = Advance(seconds);
        }
    }

    /// <summary>The time left over less its whole rounds: back at the same end, going the same way.</summary>
    /// <remarks>A clamped tween only goes on when its listeners keep turning it round, so it stops here instead.</remarks>
    double WholeRoundsSkipped(double seconds) => wrapMode switch
    {
        WrapMode.Loop => seconds % _duration,
        WrapMode.PingPong => seconds % (2 * _duration),
        _ => 0,
    };

    protected override void OnDestroyed() => _animations.ForEach(GeneralKit.DestroySafely);

    void Apply(float t)
    {
        for (var i = 0; i < _animations.Count; i++)
        {
            if (_animations[i].IsDestroyed)
                _animations.RemoveAt(i--);
            else if (_animations[i].Enabled)
                _animations[i].OnUpdate(t);
        }
    }

    /// <summary>Plays no further than the next end, and returns the seconds left over.</summary>
    double Advance(double seconds)
    {
        var forward = direction == PlayDirection.Forward;
        var end = forward ? 1 : 0;
        var position = (double)_normalizedTime * _duration + (forward ? seconds : -seconds);
        var leftOver = forward ? position - _duration : -position;
        var isResting = wrapMode == WrapMode.Clamp && _normalizedTime == end;

        normalizedTime = (float)(position / _duration);
        if (isResting || leftOver < 0)
            return 0;

        if (wrapMode == WrapMode.Loop)
            _normalizedTime = 1 - end;
        else if (wrapMode == WrapMode.PingPong)
            direction = forward ? PlayDirection.Back : PlayDirection.Forward;
        if ((arrivedAction & (forward ? ArrivedAction.StopOnForwardArrived : ArrivedAction.StopOnBackArrived)) != 0)
            Enabled = false;
        (forward ? onForwardArrived : onBackArrived)?.Invoke();
        return leftOver;
    }
}
