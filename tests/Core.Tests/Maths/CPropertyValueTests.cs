/*
 * Checks a base number with a chain of value and rate modifiers, where calls on a link can act on
 * the whole chain.
 */
namespace Brackenhold.Core.Tests;

public class CPropertyValueTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so changes to this root do not carry over.
    /// </summary>
    readonly CPropertyValue root = new(100);

    [Fact]
    public void TheFinalValueFollowsEveryChangeOfTheChain()
    {
        var bonus = root.AddValue(20)!;
        root.AddRate(0.5f);
        // The rate applies to the base alone: 100 + 20 + 50 = 170. After the changes below it is
        // 200 + 30 + 100 = 330.
        Assert.Equal(170, root.GetFinalData());
        bonus.Increment(10);
        root.SetData(200);
        Assert.Equal(330, root.GetFinalData());
        bonus.RemoveRate(0.5f);
        Assert.Equal(230, root.GetFinalData());
        bonus.Clear();
        Assert.Equal(200, root.GetFinalData());
    }

    [Fact]
    public void LimitsRefuseAStepBeyondThem()
    {
        root.SetMaxData(101);
        root.SetMinData(95);
        // A step past a limit is refused whole, not cut short: 101 - 7 would be 94, so the value
        // stays 101 and the next step reaches 95.
        Assert.Equal([true, false, false, true], [root.Increment(), root.Increment(), root.Decrement(7), root.Decrement(6)]);
        Assert.Equal(95, root.GetFinalData());
    }

    [Fact]
    public void RemovingAValueEqualToTheBaseTakesTheModifier()
    {
        root.AddValue(100);
        root.AddValue(5);
        root.RemoveValue(100);
        Assert.Equal(105, root.GetFinalData());
    }

    [Fact]
    public void ALinkBelongsToOneChainOnce()
    {
        var other = new CPropertyValue(10);
        var link = root.AddValue(2)!;
        Assert.Null(link.AddValue(1));
        root.AddValue(link);
        other.Remove(link);
        Assert.Equal(102, root.GetFinalData());

        // Adding the link elsewhere takes it out of the first chain. As a rate of 2 it gives 10 +
        // 20 = 30.
        other.AddRate(link);
        Assert.Equal((100f, 30f), (root.GetFinalData(), other.GetFinalData()));
        Assert.Equal((true, false), (link.Contains(other), other.Contains(link)));
    }
}
