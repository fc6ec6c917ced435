using System.Diagnostics.CodeAnalysis;

namespace CVCore.Utils;

/// <summary>Small operations on lists. Most take a missing list for an empty one.</summary>
public static class ListExtensions
{
    public static bool IsValidIndex<T>([NotNullWhen(true)] this IList<T>? list, int index) => index >= 0 && index < list?.Count;

    /// <summary>Whether the list holds that very object. Call it by class name: a list's own method compares values.</summary>
    public static bool Contains<T>(IList<T>? list, T element) => list?.Any(item => ReferenceEquals(item, element)) ?? false;

    public static bool Contains(IList<string>? list, string element) => list?.Contains(element) ?? false;

    public static T? GetRandom<T>(this IList<T> list) => list.Count > 0 ? list[Chance.Range(0, list.Count)] : default;

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Chance.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Answers the last item and removes the first one equal to it.</summary>
    public static T? Pop<T>(this List<T>? list)
    {
        if (list is not [.., var last])
            return default;

        list.Remove(last);
        return last;
    }

    public static void DestroyAllAndClear(this List<SceneObject>? list)
    {
        if (list is null)
            return;

        for (int i = list.Count - 1; i >= 0; i--)
            list[i].OrNull()?.Destroy();
        list.Clear();
    }
}
