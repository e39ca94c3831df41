using System.Diagnostics.CodeAnalysis;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Array operations that give a new array and leave their input alone.</summary>
public static class ArrayExtensions
{
    public static T[] Add<T>(this T[] array, T item) => [.. array, item];

    public static T[] AddFirst<T>(this T[] array, T item) => [item, .. array];

    public static T[] AddList<T>(this T[] array, IEnumerable<T> items) => [.. array, .. items];

    /// <summary>Drops null references only; a destroyed object stays.</summary>
    public static T[] ClearAllNulls<T>(this T?[]? array) where T : class => [.. array?.OfType<T>() ?? []];

    public static T GetRandomItem<T>(this T[] array) => Rng.Pick(array);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static T[] Remove<T>(this T[] array, T item) => array.RemoveAt(Array.IndexOf(array, item));

    public static T[] RemoveAt<T>(this T[] array, int index) => [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
}

/// <summary>List operations that work in place.</summary>
public static class ListExtensions
{
    public static List<T> AddList<T>(this List<T> list, params IEnumerable<T>[] lists)
    {
        foreach (var items in lists) list.AddRange(items);
        return list;
    }

    /// <summary>Drops null references only; a destroyed object stays.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? ClearAllNulls<T>(this List<T>? list)
    {
        list?.RemoveAll(static item => item is null);
        return list;
    }

    public static T GetRandomItem<T>(this List<T> list) => Rng.Pick(list);

    public static T TryGet<T>(this List<T> list) => list.GetRandomItem();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];
}

/// <summary>Queue operations.</summary>
public static class QueueExtensions
{
    /// <summary>A new queue of the same elements in random order, drawn apart from game logic.</summary>
    public static Queue<T> Shuffle<T>(this Queue<T> queue)
    {
        var items = queue.ToArray();
        for (var n = items.Length; n > 1; n--)
        {
            var k = Rng.Effects.Below(0, n);
            (items[k], items[n - 1]) = (items[n - 1], items[k]);
        }

        return new Queue<T>(items);
    }
}
