using System.Runtime.CompilerServices;

namespace SQLite3TableDataTmp;

/// <summary>Something the player owns or has done. Its public properties are what its save file holds.</summary>
public class BaseInfo
{
    public BaseInfo() { }

    public BaseInfo(string InGUID) => GUID = InGUID;

    /// <summary>Its key in the save file.</summary>
    public string GUID { get; set; } = "";

    /// <summary>Whether its values mean anything. A file that holds any other record is damaged.</summary>
    internal virtual bool FitsRules => true;

    public virtual BaseInfo Clone() => (BaseInfo)MemberwiseClone();

    public override string ToString() => Describe([nameof(GUID)], [GUID]);

    protected string Describe(string[] labels, object[] values) => $"{GetType().Name} : "
        + string.Join(", ", labels.Zip(values, (label, value) => FormattableString.Invariant($"{label} = {value}")));
}

/// <summary>A record with a number for each of <see cref="Stats.Item"/>.</summary>
public abstract class StatInfo : BaseInfo
{
    Numbers numbers;

    protected StatInfo() { }

    protected StatInfo(string guid, ReadOnlySpan<int> stats) : base(guid) => stats.CopyTo(numbers);

    public int ATK { get => this[Stat.ATK]; set => this[Stat.ATK] = value; }
    public int HP { get => this[Stat.HP]; set => this[Stat.HP] = value; }
    public int DEF { get => this[Stat.DEF]; set => this[Stat.DEF] = value; }
    public int HIT { get => this[Stat.HIT]; set => this[Stat.HIT] = value; }
    public int DODGE { get => this[Stat.DODGE]; set => this[Stat.DODGE] = value; }
    public int CRIT { get => this[Stat.CRIT]; set => this[Stat.CRIT] = value; }
    public int AHPR { get => this[Stat.AHPR]; set => this[Stat.AHPR] = value; }
    public int MHPR { get => this[Stat.MHPR]; set => this[Stat.MHPR] = value; }
    public int ABA { get => this[Stat.ABA]; set => this[Stat.ABA] = value; }

    protected ReadOnlySpan<int> StatValues => numbers;

    public int this[Stat stat] { get => numbers[(int)stat]; set => numbers[(int)stat] = value; }

    [InlineArray(Stats.OnItems)]
    struct Numbers
    {
        int first;
    }
}
