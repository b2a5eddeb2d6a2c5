using YearRacer.Engine.Core;

namespace YearRacer.Game.Player;

/// <summary>The car's movement. It stays disabled until the run starts; driving itself comes with the car's movement rules.</summary>
public sealed class PlayerMovement : Component
{
}
