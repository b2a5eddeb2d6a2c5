using YearRacer.Engine.UI;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Player;

public sealed partial class InputHandler
{
    /// <summary>True when the pointer is over a UI element on the layer named by <see cref="CompareLayerForUIElements"/>.</summary>
    public static bool IsPointerOverUIObject()
    {
        var world = GameWorldState.Running.World;
        return UIEventSystem.Of(world).IsPointerOverUI(world.Input.PointerPosition);
    }
}
