using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Player;

/// <summary>Turns its object toward the camera every frame after all updates (world-space labels and pictures).</summary>
public sealed class CameraBillboard : Component, ILateFrameUpdate
{
    /// <summary>How the object faces the camera.</summary>
    public enum BillboardTypes
    {
        LookAt = 0,
        LookAtReverse = 1,
        Forward = 2,
        ForwardReverse = 3,
    }

    /// <summary>The camera's transform; found when not set.</summary>
    public Transform? mainCameraTransform;

    /// <summary>Own transform.</summary>
    public Transform myTransform = null!;

    /// <summary>How the object faces the camera.</summary>
    public BillboardTypes billboardType = BillboardTypes.ForwardReverse;

    /// <summary>Takes the own transform.</summary>
    protected override void OnEnabled() => myTransform = Transform;

    /// <summary>Orients the object; the first frame without a camera only finds it.</summary>
    public void OnLateUpdate()
    {
        if (mainCameraTransform is null || !mainCameraTransform.SceneObject.IsAlive)
        {
            mainCameraTransform = CameraManager.MainCameraTransform;
            return;
        }

        var camera = mainCameraTransform;
        switch (billboardType)
        {
            case BillboardTypes.LookAt:
                myTransform.LookAt(camera.Position);
                break;
            case BillboardTypes.LookAtReverse:
                myTransform.LookAt(camera.Position);
                myTransform.Rotate(new System.Numerics.Vector3(0f, 180f, 0f));
                break;
            case BillboardTypes.Forward:
                myTransform.Rotation = Rotations.LookRotation(camera.Forward);
                break;
            case BillboardTypes.ForwardReverse:
                myTransform.Rotation = Rotations.LookRotation(-camera.Forward);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(billboardType), billboardType, "Unknown billboard type.");
        }
    }
}
