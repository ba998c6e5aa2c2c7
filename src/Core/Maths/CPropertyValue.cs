namespace Brackenhold.Core;

/// <summary>
/// A link in a chain: the first holds a base value and the others modify it. The root's final value is the base, plus the
/// values, plus the base times the rates.
/// </summary>
public sealed class CPropertyValue(float Value)
{
    public enum eValueType { NONE = 0, VALUE = 2, RATE = 3, FINAL_RATE = 4 }

    public eValueType m_eValueType = eValueType.VALUE;

    CPropertyValue? m_lpNext, m_lpPrev;
    float m_Value = Value, m_FinalValue = Value;

    /// <summary>0 is no limit.</summary>
    float m_MaxData, m_MinData;

    public float GetData() => m_Value;

    public float GetFinalData() => m_FinalValue;

    public CPropertyValue GetRoot() => Backward().Last();

    public void SetData(float Value)
    {
        m_Value = Value;
        GetRoot().Calculation();
    }

    public void SetMaxData(float max) => m_MaxData = max;

    public void SetMinData(float min) => m_MinData = min;

    public bool Increment(float Value = 1) => SetUnless(m_MaxData != 0 && m_Value + Value > m_MaxData, m_Value + Value);

    public bool Decrement(float Value = 1) => SetUnless(m_MinData != 0 && m_Value - Value < m_MinData, m_Value - Value);

    /// <summary>Works out this link's final value from its own value and the links after it.</summary>
    public void Calculation()
    {
        m_FinalValue = m_Value + SumOf(eValueType.VALUE) + m_Value * SumOf(eValueType.RATE);

        float SumOf(eValueType type) => Later().Where(link => link.m_eValueType == type).Sum(link => link.m_Value);
    }

    public CPropertyValue? AddValue(float Value) => AddValue(new CPropertyValue(Value));

    public CPropertyValue? AddValue(CPropertyValue lpValue) => Append(lpValue, eValueType.VALUE);

    public CPropertyValue? AddRate(float Value) => AddRate(new CPropertyValue(Value));

    public CPropertyValue? AddRate(CPropertyValue lpValue) => Append(lpValue, eValueType.RATE);

    /// <summary>Whether that is this link or one before it.</summary>
    public bool Contains(CPropertyValue? lp) => Backward().Contains(lp);

    /// <summary>The nearest link of that value and type, looking back from this one first.</summary>
    public CPropertyValue? Find(float value, eValueType type) => Matches(value, type).FirstOrDefault();

    public void Remove() => Unlink();

    /// <summary>A link of another chain is left alone.</summary>
    public void Remove(CPropertyValue? lpValue)
    {
        if (lpValue?.GetRoot() == GetRoot())
            lpValue.Unlink();
    }

    /// <summary>Removes a modifier; never the base, which may happen to have the same value.</summary>
    public void Remove(float value, eValueType type) =>
        Matches(value, type).FirstOrDefault(link => link.m_lpPrev is not null)?.Unlink();

    public void RemoveRate(float value) => Remove(value, eValueType.RATE);

    public void RemoveValue(float value) => Remove(value, eValueType.VALUE);

    public void Unlink()
    {
        var rest = m_lpPrev ?? m_lpNext;
        m_lpPrev?.m_lpNext = m_lpNext;
        m_lpNext?.m_lpPrev = m_lpPrev;
        m_lpPrev = m_lpNext = null;
        Calculation();
        rest?.GetRoot().Calculation();
    }

    public void Clear()
    {
        var root = GetRoot();
        while (root.m_lpNext is { } modifier)
            modifier.Unlink();
    }

    bool SetUnless(bool overLimit, float value)
    {
        if (!overLimit)
            SetData(value);
        return !overLimit;
    }

    CPropertyValue? Append(CPropertyValue modifier, eValueType type)
    {
        if (m_lpPrev is not null || modifier == this)
            return null;
        // A link that is still in a chain would tie the two together, or this one into a ring.
        modifier.Unlink();
        var last = Later().LastOrDefault(this);
        (last.m_lpNext, modifier.m_lpPrev, modifier.m_eValueType) = (modifier, last, type);
        Calculation();
        return modifier;
    }

    IEnumerable<CPropertyValue> Matches(float value, eValueType type) =>
        Backward().Where(link => MathF.Abs(link.m_Value - value) <= 0.00001f)
            .Concat(Later().Where(link => MathF.Abs(link.m_Value - value) <= 0.000001f))
            .Where(link => link.m_eValueType == type);

    IEnumerable<CPropertyValue> Backward()
    {
        for (var link = this; link is not null; link = link.m_lpPrev)
            yield return link;
    }

    IEnumerable<CPropertyValue> Later()
    {
        for (var link = m_lpNext; link is not null; link = link.m_lpNext)
            yield return link;
    }
}
