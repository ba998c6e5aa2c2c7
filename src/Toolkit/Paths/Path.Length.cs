namespace Toolkit;

// Lengths along the path. The running totals are worked out when asked for, from the first segment that has changed.
public abstract partial class Path
{
    float _localLengthError;
    int _firstInvalidPathLengthIndex;

    /// <summary>How far a length within one segment may be off.</summary>
    public float localLengthError
    {
        get => _localLengthError;
        set
        {
            value = Math.Clamp(value, CubicSpline.minLengthError, CubicSpline.maxLengthError);
            if (value == _localLengthError)
                return;
            (_localLengthError, _firstInvalidPathLengthIndex) = (value, 0);
            // The last node of an open path too, as it starts a segment once the path is closed or grows.
            for (var i = 0; i < nodeCount; i++)
                this[i].lengthError = value;
        }
    }

    public float lengthError { get => localLengthError * absWorldScale; set => localLengthError = value / absWorldScale; }

    public float localLength => LengthBefore(segmentCount);
    public float length => localLength * absWorldScale;

    public bool isSamplesValid => segmentCount <= _firstInvalidPathLengthIndex;

    public void ValidateSamples() => ValidatePathLength(segmentCount - 1);

    public void InvalidateSamples()
    {
        for (var i = 0; i < nodeCount; i++)
            this[i].InvalidateSamples();
        _firstInvalidPathLengthIndex = 0;
    }

    /// <summary>The length from the start of the path.</summary>
    public float GetLength(Location location, Space space = Space.World) =>
        (LengthBefore(location.index) + this[location.index].GetLength(location.time)) * ScaleIn(space);

    /// <summary>The place so far from the start. An open path stops at its ends; a circular one goes round.</summary>
    /// <param name="startSegmentIndex">Where to begin looking, if that is known.</param>
    public Location GetLocationByLength(float length, int startSegmentIndex = -1, Space space = Space.World)
    {
        var (last, total) = (segmentCount - 1, localLength);
        length /= ScaleIn(space);
        if (_circular && total > 0)
            length = (length % total + total) % total;
        else if (length <= 0)
            return new(0, 0);
        else if (length >= total)
            return new(last, 1);

        var index = startSegmentIndex >= 0 && startSegmentIndex <= last ? startSegmentIndex : (int)(length / total * last);
        if (this[index].pathLength <= length)
        {
            do
                index++;
            while (this[index].pathLength < length);
        }
        else
        {
            while (length < LengthBefore(index))
                index--;
        }
        return new(index, this[index].GetLocationByLength(length - LengthBefore(index)));
    }

    protected void InvalidatePathLength(int segmentIndex) =>
        _firstInvalidPathLengthIndex = Math.Min(_firstInvalidPathLengthIndex, segmentIndex);

    void ValidatePathLength(int segmentIndex)
    {
        for (ref var i = ref _firstInvalidPathLengthIndex; i <= segmentIndex; i++)
            this[i].pathLength = (i > 0 ? this[i - 1].pathLength : 0) + this[i].length;
    }

    float LengthBefore(int segmentIndex)
    {
        ValidatePathLength(segmentIndex - 1);
        return segmentIndex > 0 ? this[segmentIndex - 1].pathLength : 0;
    }
}
