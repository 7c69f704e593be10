/*
 * Array helpers for drawing, inserting, removing and shuffling, with shortcuts for setting an
 * object's sprite. Removing and inserting build a new array; when they refuse, they log the reason
 * and hand back the very array they were given.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lull.Game.Shell;

/// <summary>Small functions over arrays and sprites. Only <see cref="Reshuffle"/> and <see cref="SetAllValues"/> change their array.</summary>
public static class Extensions
{
    private const string NoElements = "Array is null or no elements found";

    public static T RandomElement<T>(this T[] array) => Rng.Pick(array);

    /// <summary>Draws elements without repetition; null when there are not enough.</summary>
    public static T[]? RandomElementsArray<T>(this T[] array, int count)
    {
        // Checked up front, since each draw below uses up one element.
        if (count > array.Length)
            return null;
        var drawn = new T[count];
        for (var i = 0; i < count; i++)
        {
            var index = Rng.Range(0, array.Length);
            drawn[i] = array[index];
            // Only the local variable moves on to the shorter copy; the caller's array keeps its
            // elements. Drawing 2 from [a, b, c] with index 1 first gives b, and the second draw
            // picks from [a, c]. Equal values at different positions can both be drawn.
            array = array.RemoveArrayElementAt(index);
        }
        return drawn;
    }

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? RemoveArrayElementAt<T>(this T[]? array, int index) =>
        array.IsNullOrEmpty() ? Refuse(array, NoElements)
        : index < 0 || index >= array.Length ? Refuse(array, "Remove index is greater then array given")
        : [.. array[..index], .. array[(index + 1)..]];

    /// <summary>
    /// The index may equal the length, which appends: adding x at 2 to [a, b] gives [a, b, x]. A
    /// null or empty array is returned as it came.
    /// </summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? AddArrayElementAt<T>(this T[]? array, int index, T element) =>
        array.IsNullOrEmpty() ? Refuse(array, NoElements)
        : index < 0 || index > array.Length ? Refuse(array, "Remove index is not within new array size")
        : [.. array[..index], element, .. array[index..]];

    public static void Reshuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            // Picks from i onwards, the element's own place included, so places already settled
            // are not touched again and every order is equally likely if the draws are even.
            var other = Rng.Range(i, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    public static T[] SetAllValues<T>(this T[] array, T value)
    {
        Array.Fill(array, value);
        // The same array, returned so that calls can be chained.
        return array;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static float Vector3SquaredDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static void SetSpriteFor(this SceneObject target, Sprite[] sprites, int index) =>
        target.SetSpriteFor(sprites[index]);

    public static void SetSpriteFor(this SceneObject target, Sprite sprite) =>
        target.Get<SpriteRenderer>().Sprite = sprite;

    private static T[]? Refuse<T>(T[]? array, string reason)
    {
        Log.Info(reason);
        return array;
    }
}
