namespace YearRacer.Engine.Hosting;

/// <summary>
/// Grows the runtime's cache of cast results to its full size before play. The runtime keeps one table per process
/// for the casts it cannot decide from the code alone (a shared generic method's <c>is T</c>, as in
/// <c>GetComponent&lt;T&gt;</c>, arrays, variance); when a new result finds its bucket full, the table is replaced by an
/// empty one twice as large, up to 4,096 entries (about 96 KB), an <c>int[]</c> allocated by whichever thread made that
/// cast. In play that was one frame of the first level, at a moment that depended on every thread's casts. Casting
/// arrays of types nothing else uses to one another fills bucket after bucket until the table stops growing; a table
/// at its full size replaces old results instead, and the garbage collector never shrinks it.
/// </summary>
public static class CastCacheFill
{
    // Array ranks per element type: 2 × 32 array types cast to one another are 4,096 new results, about twice the
    // number that grew the table from its smallest size to its largest in trials.
    private const int MaxRank = 32;

    /// <summary>Fills the cache with the results of casts made nowhere else (safe on any thread, at any time).</summary>
    public static void Run()
    {
        var arrays = ArraysOf(typeof(FirstElement), typeof(SecondElement));
        foreach (var target in arrays)
        {
            var type = target.GetType();
            foreach (var array in arrays)
            {
                _ = type.IsInstanceOfType(array);
            }
        }
    }

    // An empty array of each rank from 1 to 32 of each element type: types no other code makes, so each cast between
    // two of them is a new result.
    private static Array[] ArraysOf(params ReadOnlySpan<Type> elementTypes)
    {
        var arrays = new Array[elementTypes.Length * MaxRank];
        for (int element = 0; element < elementTypes.Length; element++)
        {
            for (int rank = 1; rank <= MaxRank; rank++)
            {
                arrays[(element * MaxRank) + rank - 1] = Array.CreateInstance(elementTypes[element], new int[rank]);
            }
        }

        return arrays;
    }

    private sealed class FirstElement;

    private sealed class SecondElement;
}
