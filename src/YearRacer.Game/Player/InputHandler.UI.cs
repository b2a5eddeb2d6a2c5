using YearRacer.Engine.Core;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Player;

public sealed partial class InputHandler
{
    /// <summary>True when the pointer is over a UI element on the layer named by <see cref="CompareLayerForUIElements"/>.</summary>
    public static bool IsPointerOverUIObject()
    {
        var world = World.Current;
        return UIEventSystem.Of(world).IsPointerOverUI(world.Input.PointerPosition);
    }
}
