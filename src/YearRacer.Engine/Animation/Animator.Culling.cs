using System.Numerics;

namespace YearRacer.Engine.Animation;

public sealed partial class Animator
{
    // Set while the objects do not show the pose of the last step because nothing of it could be seen; the times are
    // that step's, so the pose can still be written exactly as it would have been.
    private bool _poseOwed;
    private float _owedStateTime;
    private float _owedBlendTime;
    private CullingCamera? _cullingCamera;

    /// <summary>
    /// Above 0, the radius around this object that its animated parts stay within. While that sphere lies wholly
    /// behind the main camera or beyond its far clip plane, where nothing of it is drawn, the machine runs on (time,
    /// transitions, hooks) but the pose is not written; it is written at the first step the sphere may be seen again,
    /// before a transition keeps it for a blend and when the animator is switched off, so every pose anyone sees is the
    /// one that writing it each frame would have shown. The camera is taken as it stands at the step, so the radius
    /// also has to cover how far the camera moves in one frame. 0 (the default), or no camera: written every step.
    /// </summary>
    public float CullingRadius { get; set; }

    /// <inheritdoc/>
    protected internal override void OnDisabled() => PayOwedPose();

    // Writes the pose of this step, or owes it while it cannot be seen. The first step always writes: in a scene's
    // first frame the camera may not yet stand where it is drawn from.
    private void ShowPose(bool firstStep)
    {
        if (firstStep || MayBeSeen())
        {
            _poseOwed = false;
            WritePose(_stateTime, _blendTime);
            return;
        }

        _poseOwed = true;
        _owedStateTime = _stateTime;
        _owedBlendTime = _blendTime;
    }

    private void PayOwedPose()
    {
        if (_poseOwed)
        {
            _poseOwed = false;
            WritePose(_owedStateTime, _owedBlendTime);
        }
    }

    private bool MayBeSeen()
    {
        if (CullingRadius <= 0f || (_cullingCamera ??= CullingCamera.For(World)).Main(World) is not { } camera)
        {
            return true;
        }

        var eye = camera.Transform;
        float depth = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
        return depth >= -CullingRadius && depth <= camera.FarClip + CullingRadius;
    }
}
