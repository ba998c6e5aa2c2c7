namespace Brackenhold.Core;

public static partial class RandomService
{
    /// <summary>Draws each integer from <paramref name="min"/> to just below <paramref name="max"/> once.</summary>
    public sealed class SingleRandom(int min, int max)
    {
        readonly List<int> randomList = [.. Enumerable.Range(min, max > min ? max - min : 0)];

        public int Next()
        {
            if (randomList.Count == 0)
            {
                EngineLog.Exception(new InvalidOperationException("Random out of Index"));
                return 0;
            }
            var index = EngineRandom.Range(0, randomList.Count);
            var value = randomList[index];
            randomList.RemoveAt(index);
            return value;
        }
    }

    /// <summary>A linear congruential generator: the same seed gives the same values on every machine.</summary>
    public sealed class FixRandom(int seed)
    {
        public int m_RandomSeed = seed, m_randomA = 9301, m_randomB = 49297, m_randomC = 233280;

        public void SetFixRandomSeed(int seed) => m_RandomSeed = seed;

        public void SetFixRandomParm(int a, int b, int c) => (m_randomA, m_randomB, m_randomC) = (a, b, c);

        public int GetFixRandom() => m_RandomSeed = Math.Abs(unchecked(m_RandomSeed * m_randomA + m_randomB) % m_randomC);

        public int Range(int min, int max) => max > min ? min + GetFixRandom() % (max - min) : min;
    }
}

public static class ListExtension
{
    /// <summary>A shuffled copy; the draws are neither observed nor replayed.</summary>
    public static List<T> RandomSortList<T>(this IReadOnlyList<T> list)
    {
        var positions = new RandomService.SingleRandom(0, list.Count);
        return [.. list.Select(_ => list[positions.Next()])];
    }
}
