namespace Spinneret.Game.Core.Utils;

public static class ListExtensions
{
    public static void SafeAdd<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    public static void SafeRemove<T>(this List<T> list, T item) => list.Remove(item);

    /// <summary>Takes the last element, or nothing from an empty list.</summary>
    public static T? Pop<T>(this List<T> list) => list.TakeAt(list.Count - 1);

    /// <summary>Takes the first element, or nothing from an empty list.</summary>
    public static T? Shift<T>(this List<T> list) => list.TakeAt(0);

    public static List<T> Randomize<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    private static T? TakeAt<T>(this List<T> list, int index)
    {
        if (list.Count == 0)
            return default;

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
