using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Physics;

namespace YearRacer.Game.Content;

/// <summary>The trigger box of a track object that stands on the road: its bottom at the object's own height.</summary>
internal static class StandingTrigger
{
    public static BoxCollider Add(SceneObject owner, Vector3 size)
    {
        var box = owner.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = new Vector3(0f, size.Y / 2f, 0f);
        return box;
    }
}
