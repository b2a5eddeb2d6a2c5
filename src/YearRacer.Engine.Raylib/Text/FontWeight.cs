namespace YearRacer.Engine.Raylib.Text;

/// <summary>Which face of the font family to draw with.</summary>
public enum FontWeight
{
    Regular,
    Bold,
}
