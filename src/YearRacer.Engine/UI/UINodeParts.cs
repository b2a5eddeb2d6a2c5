using YearRacer.Engine.Core;

namespace YearRacer.Engine.UI;

/// <summary>
/// What the collection of a UI tree reads at each node: the object's first live opacity group, graphic and mask, found
/// in one walk of its components (three generic lookups would each walk them, with a cast test per component).
/// </summary>
internal readonly record struct UINodeParts(OpacityGroup? Group, UIGraphic? Graphic, UIMask? Mask)
{
    public static UINodeParts Of(SceneObject sceneObject)
    {
        OpacityGroup? group = null;
        UIGraphic? graphic = null;
        UIMask? mask = null;
        foreach (var component in sceneObject.Components)
        {
            if (component.Destroyed)
            {
                continue;
            }

            switch (component)
            {
                case OpacityGroup found when group is null:
                    group = found;
                    break;
                case UIGraphic found when graphic is null:
                    graphic = found;
                    break;
                case UIMask found when mask is null:
                    mask = found;
                    break;
            }
        }

        return new UINodeParts(group, graphic, mask);
    }
}
