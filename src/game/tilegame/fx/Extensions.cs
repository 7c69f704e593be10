/*
 * Gathers stateless helpers for arrays, lists, random picks, searches and vectors. Reshuffle,
 * Shuffle, SetAllValues and ReorderArray change the array they are given, while the add and remove
 * helpers build a new one whenever they change anything. Random picks go through Rng.Range, whose
 * upper bound must be exclusive for the indexing to hold; Shuffle alone uses a generator of its
 * own. The smallest and largest searches all run through Best, and DescendingIndexAndValueArray
 * repeats such a search to sort.
 */
namespace Orvanta;

/// <summary>The tile game's helpers for arrays and lists, random picks, searches and small vector sums.</summary>
public static class Extensions
{
    /// <summary>
    /// Returns a new array, so callers must use the result. AddAt may equal the length, which
    /// appends: [1, 2] with 9 at 2 gives [1, 2, 9]. A null or empty array, or an index out of
    /// range, hands back the input itself without the element.
    /// </summary>
    public static T[] AddArrayElementAt<T>(T[]? Array, int AddAt, T element)
    {
        if (Array is null || Array.Length == 0)
        {
            Log.Info("Array is null or no elements found");
            return Array!;
        }
        if (AddAt < 0 || AddAt > Array.Length)
        {
            Log.Info("Remove index is not within new array size");
            return Array;
        }
        return [.. Array[..AddAt], element, .. Array[AddAt..]];
    }

    public static T[] RemoveArrayElementAt<T>(T[]? Array, int RemoveAt)
    {
        if (Array is null || Array.Length == 0)
        {
            Log.Info("Array is null or no elements found");
            return Array!;
        }
        // The length itself is refused here, though adding accepts it, because no element stands
        // there to remove.
        if (RemoveAt < 0 || RemoveAt >= Array.Length)
        {
            Log.Info("Remove index is greater then array given");
            return Array;
        }
        return [.. Array[..RemoveAt], .. Array[(RemoveAt + 1)..]];
    }

    /// <summary>
    /// Needs at least one element, since an empty array has no valid index.
    /// </summary>
    public static T RandomElement<T>(this T[] Array) => Array[Rng.Range(0, Array.Length)];

    public static T GetRandom<T>(params T[] elements) => elements[Rng.Range(0, elements.Length)];

    public static T RandomElement<T>(this List<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>
    /// Shortens the caller's list, so repeated calls can't draw the same position twice.
    /// </summary>
    public static T RandomElementAndRemove<T>(this List<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    public static T[] RandomElementsArray<T>(this T[] Array, int count)
    {
        // With too few elements each pick draws from the whole array, so repeats occur: five picks
        // from three elements must repeat some. Otherwise each position is used at most once.
        if (Array.Length < count)
            return [.. Enumerable.Range(0, count).Select(_ => Array.RandomElement())];
        // Picks are removed from this copy, which leaves the caller's array whole.
        var left = Array.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => left.RandomElementAndRemove())];
    }

    public static List<T> RandomElementsOnce<T>(this List<T> list, int count)
    {
        // Asking for the whole list or more returns the caller's own list, in its present order
        // and not as a copy, so changing the result changes the source.
        if (count >= list.Count)
        {
            Log.Info("list count is same or less");
            return list;
        }
        var left = list.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => left.RandomElementAndRemove())];
    }

    public static void Reshuffle<T>(T[] data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            // Starting at i leaves the places already settled alone and lets an element stay where
            // it is.
            var j = Rng.Range(i, data.Length);
            (data[i], data[j]) = (data[j], data[i]);
        }
    }

    /// <summary>An even shuffle with a generator of its own, seeded from the clock.</summary>
    public static T[] Shuffle<T>(T[] list)
    {
        // Only the low 32 bits of the tick count fit the seed; unchecked lets the rest drop
        // without an overflow error.
        var random = new Random(unchecked((int)DateTime.Now.Ticks));
        for (var i = list.Length - 1; i > 0; i--)
        {
            // The bound is i + 1 because Next excludes it, so element i can be swapped with
            // itself. Without that an element could never keep its place.
            var j = random.Next(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    public static T[] SetAllValues<T>(T[] array, T value)
    {
        System.Array.Fill(array, value);
        return array;
    }

    /// <summary>Element i becomes the old element at position <paramref name="list"/>[i], counted from 1.</summary>
    public static T[] ReorderArray<T>(T[] array, int[] list)
    {
        // Reads come from a copy because the loop overwrites the array as it goes. With [a, b, c]
        // and list [3, 1, 2] the result is [c, a, b]. The list needs an entry for each element,
        // each from 1 to the length.
        var old = (T[])array.Clone();
        for (var i = 0; i < array.Length; i++)
            array[i] = old[list[i] - 1];
        return array;
    }

    public static bool IsNullOrEmpty<T>(T[]? array) => array is null || array.Length == 0;

    /// <summary>
    /// Scans once and returns the index and value of the best element. Comparisons are strict, so
    /// the first of equal values wins, and an empty input returns index -1 with the start value.
    /// </summary>
    private static (int, T) Best<T>(IReadOnlyList<T> values, T start, Func<T, T, bool> isBetter)
    {
        var best = (-1, start);
        for (var i = 0; i < values.Count; i++)
            if (isBetter(values[i], best.start))
                best = (i, values[i]);
        return best;
    }

    public static (int, float) SmallestIndexAndValueList(List<float> floats) =>
        Best(floats, float.MaxValue, static (a, b) => a < b);

    public static (int, int) SmallestIndexAndValueList(List<int> ints) =>
        Best(ints, int.MaxValue, static (a, b) => a < b);

    public static (int, float) SmallestIndexAndValueArray(float[] floats) =>
        Best(floats, float.MaxValue, static (a, b) => a < b);

    public static (int, int) SmallestIndexAndValueArray(int[] ints) => Best(ints, int.MaxValue, static (a, b) => a < b);

    public static (int, int) LargestIndexAndValueArray(int[] ints) => Best(ints, int.MinValue, static (a, b) => a > b);

    public static (int, float) LargestIndexAndValueArray(float[] floats) =>
        Best(floats, -float.MaxValue, static (a, b) => a > b);

    public static (int, int) LargestIndexAndValueArray(List<int> ints) =>
        Best(ints, int.MinValue, static (a, b) => a > b);

    public static (int, float) LargestIndexAndValueArray(List<float> floats) =>
        Best(floats, -float.MaxValue, static (a, b) => a > b);

    /// <summary>The values from largest to smallest with their indices; equal values keep their order.</summary>
    public static (int, int)[] DescendingIndexAndValueArray(int[] ints)
    {
        var pairs = ints.Select((value, index) => (index, value)).ToArray();
        (int, int) LargestValuePair()
        {
            var (at, _) = LargestIndexAndValueArray(pairs.Select(pair => pair.value).ToArray());
            var pair = pairs[at];
            // Overwrites the pair just taken with the lowest int, so the next search passes over
            // it; the array keeps its length and indices stay true. For [3, 7, 7] the results are
            // (1, 7), (2, 7), (0, 3).
            pairs[at] = (-1, int.MinValue);
            return pair;
        }
        return [.. ints.Select(_ => LargestValuePair())];
    }

    /// <summary>True about <paramref name="percent"/> times in a hundred, and never less than once.</summary>
    public static bool PercentChance(int percent)
    {
        var p = Math.Min(percent, 100);
        if (p < 2)
            p = 1;
        // The roll is one of 1 to 100, so a percent of 30 succeeds on 30 of the 100 values, and
        // 100 or more succeeds on each.
        return Rng.Range(1, 101) <= p;
    }

    /// <summary>
    /// Cuts digits off toward zero and does not round: 2.789 with two digits becomes 278.9, then
    /// 278, then 2.78, and -2.789 becomes -2.78.
    /// </summary>
    public static float GetWithDecimalPlaces(float number, int digits)
    {
        var p = Math.Pow(10, digits);
        return (float)(Math.Truncate(p * number) / p);
    }

    public static float Vector3SquaredDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static Vector2 Midpoint(Vector2[] vectors) =>
        vectors.Aggregate(Vector2.Zero, (sum, v) => sum + v) / vectors.Length;

    public static Vector3 Midpoint(Vector3[] vectors) =>
        vectors.Aggregate(Vector3.Zero, (sum, v) => sum + v) / vectors.Length;

    public static Vector2 MidpointDirect(Vector2[] vectors) => Midpoint(vectors);

    public static Vector3 MidpointDirect(Vector3[] vectors) => Midpoint(vectors);

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) =>
        new(Clamp(value.X, min.X, max.X), Clamp(value.Y, min.Y, max.Y), Clamp(value.Z, min.Z, max.Z));

    /// <summary>
    /// Tests min first and, unlike Math.Clamp, does not throw when min exceeds max.
    /// </summary>
    private static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>
    /// Turns the vector by the angle, in degrees, about the Z axis; the factor is pi / 180. (1, 0,
    /// 0) turned by 90 gives about (0, 1, 0).
    /// </summary>
    public static Vector3 RotateVectorToAngle(Vector3 value, float angle) =>
        Vector3.Transform(value, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * 0.017453292f));

    /// <summary>Moves a rectangle's pivot and keeps the rectangle where it is on screen.</summary>
    public static void SetPivot(UiRect rectTransform, Vector2 pivot)
    {
        var owner = rectTransform.Owner;
        var size = rectTransform.Size;
        // The old pivot has to be read before Reshape replaces it, or the offset would come out as
        // zero.
        var old = rectTransform.Pivot;
        var offset = Vector3.Transform(
            new Vector3(
                owner.LocalScale.X * size.X * (old.X - pivot.X),
                owner.LocalScale.Y * size.Y * (old.Y - pivot.Y),
                0
            ),
            owner.LocalRotation
        );
        rectTransform.Reshape(rectTransform.Anchors, pivot, size);
        // Makes up for the pivot's shift. At width 100, scale 1 and no rotation, moving pivot X
        // from 0 to 0.5 gives an offset of -50, so the position moves by +50.
        owner.LocalPosition -= offset;
    }

    public static bool IsPointerOverUIObject(Touch touch) => Interface.HitsAt(touch.Position).Count > 0;

    public static void SetSpriteFor(SceneObject obj, Sprite[] sprites, int index) =>
        obj.Get<SpriteRenderer>().Sprite = sprites[index];

    public static void SetSpriteFor(SceneObject obj, Sprite sprite) => obj.Get<SpriteRenderer>().Sprite = sprite;

    /// <summary>
    /// Sets each direct child by its index. Children listed in exceptions get the opposite state;
    /// they are not left as they were.
    /// </summary>
    public static void ChildrenState(SceneObject transform, bool stateOfChildren, int[] exceptions)
    {
        for (var i = 0; i < transform.Children.Count; i++)
            transform.Children[i].Active = exceptions.Contains(i) ? !stateOfChildren : stateOfChildren;
    }
}
