/*
 * Holds a position and two handles stored as offsets from it, so moving the node carries its
 * control points along. While the node is unbroken, setting one handle turns the other to the
 * opposite direction and keeps that one's length. The private setters store a handle and call its
 * change hook without mirroring, which keeps the two properties from setting each other without
 * end.
 */
namespace Toolkit;

/// <summary>A node with a handle towards either neighbour. All its values are local to the path.</summary>
public class BezierNode : Path.Node
{
    public Vector3 position;

    Vector3 _forwardTangent = Vector3.UnitZ, _backTangent = new(0, 0, -1);
    bool _broken = true;

    public Vector3 forwardTangent
    {
        get => _forwardTangent;
        set
        {
            SetForward(value);
            // A handle of almost no length has no direction to mirror, and Opposite would divide
            // by that length.
            if (!_broken && HasDirection(value))
                SetBack(Opposite(value, _backTangent.Length()));
        }
    }

    public Vector3 backTangent
    {
        get => _backTangent;
        set
        {
            SetBack(value);
            if (!_broken && HasDirection(value))
                SetForward(Opposite(value, _forwardTangent.Length()));
        }
    }

    public Vector3 forwardControlPoint { get => position + forwardTangent; set => forwardTangent = value - position; }
    public Vector3 backControlPoint { get => position + backTangent; set => backTangent = value - position; }

    /// <summary>Unbroken, the handles stay opposite. Joining them keeps their lengths, and the longer one turns less.</summary>
    public bool broken
    {
        get => _broken;
        set
        {
            var joins = _broken && !value;
            _broken = value;
            if (!joins || !HasDirection(_forwardTangent) || !HasDirection(_backTangent))
                return;
            var (forward, back) = (_forwardTangent.Length(), _backTangent.Length());
            // With lengths 1 forward and 3 back, the weight is 3/4: the forward handle goes three
            // quarters of the way to the line of the back one, which then turns the remaining
            // quarter.
            SetForward(Directions.Slerp(_forwardTangent, Opposite(_backTangent, forward), back / (forward + back)));
            SetBack(_forwardTangent * (-back / forward));
        }
    }

    protected virtual void OnForwardTangentChanged() { }

    protected virtual void OnBackTangentChanged() { }

    static bool HasDirection(Vector3 tangent) => tangent.Length() > MathKit.OneMillionth;

    static Vector3 Opposite(Vector3 tangent, float length) => tangent * (-length / tangent.Length());

    void SetForward(Vector3 tangent)
    {
        _forwardTangent = tangent;
        OnForwardTangentChanged();
    }

    void SetBack(Vector3 tangent)
    {
        _backTangent = tangent;
        OnBackTangentChanged();
    }
}
