namespace Toolkit;

// Random points and choices. They advance the caller's generator, and the order of their draws is part of a seeded sequence.
public static partial class Extension
{
    extension(ref Random random)
    {
        public Vector2 OnUnitCircle()
        {
            var (sin, cos) = Math.SinCos(random.Next01() * MathKit.TwoPi);
            return new((float)cos, (float)sin);
        }

        public Vector3 OnUnitSphere()
        {
            var (sin, cos) = Math.SinCos(random.Next01() * MathKit.TwoPi);
            var y = 2 * random.Next01() - 1;
            var radius = Math.Sqrt(1 - y * y);
            return new((float)(radius * cos), (float)y, (float)(radius * sin));
        }

        public Vector2 InsideUnitCircle() => random.OnUnitCircle() * (float)Math.Sqrt(random.Next01());

        public Vector3 InsideUnitSphere() => random.OnUnitSphere() * (float)Math.Pow(random.Next01(), 1.0 / 3);

        public Vector2 InsideEllipse(Vector2 radius) => random.InsideUnitCircle() * radius;

        public Vector3 InsideEllipsoid(Vector3 radius) => random.InsideUnitSphere() * radius;

        public float InsideRange(Range range) => random.Range(range.min, range.max);

        public Vector2 InsideRange2(Range2 range) => new(random.InsideRange(range.x), random.InsideRange(range.y));

        public Vector3 InsideRange3(Range3 range) =>
            new(random.InsideRange(range.x), random.InsideRange(range.y), random.InsideRange(range.z));

        /// <summary>An index by its probability. Whatever the others leave of 1 falls on the last.</summary>
        public int Choose(Func<int, float> getProbability, int startIndex, int count) =>
            Pick(random.Range01(), getProbability, static (get, i) => get(i), startIndex, count);

        /// <summary>The same over a list; a count of 0, or one that is too large, means to its end.</summary>
        public int Choose(IList<float> probabilities, int startIndex = 0, int count = 0) =>
            Pick(random.Range01(), probabilities, static (list, i) => list[i], startIndex, Fit(probabilities, startIndex, count));

        /// <summary>Shuffles a stretch of the list; a count of 0, or one that is too large, means to its end.</summary>
        public void Sort<T>(IList<T> list, int startIndex = 0, int count = 0)
        {
            var end = startIndex + Fit(list, startIndex, count);
            for (var i = startIndex; i < end - 1; i++)
            {
                var j = random.Range(i, end);
                (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    static int Fit<T>(IList<T> list, int startIndex, int count) =>
        count <= 0 || count > list.Count - startIndex ? list.Count - startIndex : count;

    static int Pick<TSource>(float draw, TSource source, Func<TSource, int, float> probabilityOf, int startIndex, int count)
    {
        var last = startIndex + count - 1;
        for (var i = startIndex; i < last; i++)
        {
            var probability = probabilityOf(source, i);
            if (draw < probability)
                return i;
            draw -= probability;
        }
        return last;
    }
}
