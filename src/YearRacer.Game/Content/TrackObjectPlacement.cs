using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Content;

/// <summary>The common members of one object entry of a level file: its name and its placement under the level root.</summary>
/// <param name="Name">The entry's name, or its kind's default name.</param>
/// <param name="Position">Local position under the level root.</param>
/// <param name="Rotation">Local Euler angles in degrees.</param>
public readonly record struct TrackObjectPlacement(string Name, Vector3 Position, Vector3 Rotation)
{
    /// <summary>Creates the named, placed object under <paramref name="levelRoot"/>.</summary>
    public SceneObject Create(Transform levelRoot)
    {
        var sceneObject = levelRoot.SceneObject.World.CreateObject(Name, levelRoot);
        sceneObject.Transform.LocalPosition = Position;
        sceneObject.Transform.LocalEulerAngles = Rotation;
        return sceneObject;
    }
}
