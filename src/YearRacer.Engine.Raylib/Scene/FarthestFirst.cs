namespace YearRacer.Engine.Raylib.Scene;

/// <summary>Orders transparent draws from far to near.</summary>
internal sealed class FarthestFirst : IComparer<TransparentDraw>
{
    public static readonly FarthestFirst Instance = new();

    public int Compare(TransparentDraw x, TransparentDraw y) => y.Distance.CompareTo(x.Distance);
}
