using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Flow;

public sealed partial class GameConfigs
{
    /// <summary>An enemy appearance and the player year from which it applies.</summary>
    public struct EnemyYearVariable
    {
        public int year;
        public Mesh? skin;
    }
}
