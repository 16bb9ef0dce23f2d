namespace OrbitHaulers.Engine;

public static class ListExtensions
{
    /// <summary>Keeps equal items in their order and allocates nothing. Meant for short or nearly sorted lists.</summary>
    public static void StableSort<T>(this List<T> list, Comparison<T> comparison)
    {
        for (var next = 1; next < list.Count; next++)
        {
            var item = list[next];
            var place = next;
            for (; place > 0 && comparison(list[place - 1], item) > 0; place--)
                list[place] = list[place - 1];
            if (place != next)
                list[place] = item;
        }
    }
}
