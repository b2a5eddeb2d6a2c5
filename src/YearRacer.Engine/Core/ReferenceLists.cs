namespace YearRacer.Engine.Core;

/// <summary>
/// Removal from lists of engine and game objects by reference. A list's own removal compares through the type's default
/// comparer, which the runtime makes on its first use for each type in the process: for a list first shortened in play
/// (the car leaving its road frame for a drift, a part leaving the belt) that was an allocation in a frame of play.
/// </summary>
public static class ReferenceLists
{
    /// <summary>
    /// Removes the last entry that is <paramref name="item"/> itself, keeping the others' order; false when there is
    /// none. Searched from the end: what leaves a list in play mostly joined it lately.
    /// </summary>
    public static bool RemoveReference<T>(this List<T> list, T item) where T : class
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }
}
