using System.Runtime.InteropServices;

namespace Toolkit;

/// <summary>The arithmetic by which requests on a value combine.</summary>
public interface IBlender<T>
{
    bool Equals(T x, T y);
    T Blend(T x, T y);
    T Scale(T x, float y);
}

/// <summary>
/// Combines independent requests on one value: a base, channels that last until they are disposed, and timed events. Its owner
/// calls <see cref="Refresh"/> and reads <see cref="lastOutput"/>.
/// </summary>
public abstract class BlendEffectController<T> : ScriptableComponent, IBlender<T> where T : struct
{
    readonly List<Channel> _channels = new(4);
    readonly List<Event> _events = new(4);
    T _baseChannelValue, _channelsOutput, _finalOutput;
    float _outputScale = 1;
    bool _anyChannelChanged = true, _outputChanged;

    /// <summary>Where the blend starts. It is zero until set, so a product needs it set.</summary>
    public T baseChannelValue { get => _baseChannelValue; set => SetChannelValue(ref _baseChannelValue, value); }

    /// <summary>A last factor on the output, never negative.</summary>
    public float outputScale
    {
        get => _outputScale;
        set
        {
            value = MathF.Max(value, 0);
            _outputChanged |= value != _outputScale;
            _outputScale = value;
        }
    }

    public T lastOutput => _finalOutput;

    public abstract bool Equals(T a, T b);

    public abstract T Blend(T a, T b);

    public abstract T Scale(T a, float b);

    public Channel CreateChannel(T value)
    {
        var channel = new Channel(this, value);
        _channels.Add(channel);
        _anyChannelChanged = true;
        return channel;
    }

    /// <summary>Blends a value in for a while. An event with no duration counts once, at its end.</summary>
    /// <param name="attenuation">The factor on the value, over the event's progress from 0 to 1.</param>
    public void CreateEvent(float startDelay, float duration, T value, KeyCurve attenuation) =>
        _events.Add(new() { value = value, startDelay = startDelay, duration = duration, attenuation = attenuation });

    /// <summary>Moves the events on, and says whether <see cref="lastOutput"/> was computed anew.</summary>
    public bool Refresh(float deltaTime)
    {
        if (_anyChannelChanged)
        {
            _anyChannelChanged = false;
            _channelsOutput = _baseChannelValue;
            foreach (var channel in _channels)
                _channelsOutput = Blend(_channelsOutput, channel.value);
        }
        else if (!_outputChanged && _events.Count == 0)
            return false;

        // An event still counts on the refresh that ends it, so one more is needed to take it out.
        _outputChanged = _events.Count > 0;
        _finalOutput = Scale(BlendEvents(_channelsOutput, deltaTime), _outputScale);
        return true;
    }

    T BlendEvents(T output, float deltaTime)
    {
        foreach (ref var running in CollectionsMarshal.AsSpan(_events))
        {
            if (running.Advance(deltaTime))
                output = Blend(output, Scale(running.value, running.scale));
        }
        _events.RemoveAll(static running => running.time01 >= 1);
        return output;
    }

    void SetChannelValue(ref T stored, T value)
    {
        if (!Equals(stored, value))
            (stored, _anyChannelChanged) = (value, true);
    }

    /// <summary>One requester's lasting share of the output.</summary>
    public sealed class Channel : IDisposable
    {
        BlendEffectController<T>? _controller;
        T _value;

        internal Channel(BlendEffectController<T> controller, T value) => (_controller, _value) = (controller, value);

        /// <summary>Setting it does nothing once the channel is disposed.</summary>
        public T value { get => _value; set => _controller?.SetChannelValue(ref _value, value); }

        public void Dispose()
        {
            _controller?._channels.Remove(this);
            _controller?._anyChannelChanged = true;
            _controller = null;
        }
    }

    struct Event
    {
        public float time01;
        public T value;
        public float startDelay, duration;
        public KeyCurve attenuation;

        public readonly float scale => MathF.Max(attenuation.Evaluate(time01), 0);

        /// <summary>Spends the time on the delay first; false while that lasts.</summary>
        public bool Advance(float deltaTime)
        {
            if (startDelay > 0)
            {
                var rest = startDelay - deltaTime;
                startDelay = MathF.Max(rest, 0);
                if (rest > 0)
                    return false;
                deltaTime = -rest;
            }
            time01 = duration > 0 ? MathF.Min(time01 + deltaTime / duration, 1) : 1;
            return true;
        }
    }
}
