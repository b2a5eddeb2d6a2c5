using YearRacer.Engine.Core;
using YearRacer.Game.Player;

namespace YearRacer.Game.Content;

/// <summary>
/// The player's car: its root with the controller, the movement (off until a run starts), the model switcher and the
/// year label, at the place where the car starts. The level holds exactly one.
/// </summary>
public static class PlayerCarKind
{
    public const string Name = "PlayerCar";

    public static TrackObjectKind Create() => new(Name, Name, [], static _ => Build);

    private static void Build(SceneObject car)
    {
        car.Layer = Foundation.TagsAndLayers.PlayerLayer;
        var movement = car.AddComponent<PlayerMovement>();
        movement.Enabled = false;
        var controller = car.AddComponent<PlayerController>();
        controller.movement = movement;
        controller.shapeShift = car.AddComponent<CarShapeShift>();
        controller.yearIndicator = car.AddComponent<PlayerYearIndicator>();
    }
}
