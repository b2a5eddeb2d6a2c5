using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Flow;

public sealed partial class GameConfigs
{
    /// <summary>One car model and the model year from which it applies.</summary>
    public struct CarModelChanges
    {
        public Sprite? img;
        public int year;
        public Template? car;
    }
}
