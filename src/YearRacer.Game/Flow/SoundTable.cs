using YearRacer.Engine.Core;

namespace YearRacer.Game.Flow;

/// <summary>The game's sound clips, read through the game manager; the table itself has no behaviour.</summary>
public sealed class SoundTable : Component
{
}
