using System.Numerics;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Tests.Animation;

public sealed class AnimatorCullingTests
{
    // The culled rig's camera sees 100 units deep and stands 1,000 units before it, then comes within 5 of it. Idle
    // moves the arm from x 0 to 1 in a second; the move to Run (arm x 2) blends over 0.2 s from the pose it left, which
    // the culled rig writes only then, to keep it.
    [Fact]
    public void A_pose_out_of_view_is_written_once_it_may_be_seen_as_if_it_had_been_written_all_along()
    {
        var culled = new AnimatorRig(withLog: false);
        var plain = new AnimatorRig(withLog: false);
        culled.Animator.CullingRadius = 1f;
        var eye = culled.Animator.World.CreateObject("Eye");
        eye.AddComponent<Camera>().FarClip = 100f;
        eye.Transform.LocalPosition = new Vector3(0f, 0f, -1000f);

        foreach (var rig in (AnimatorRig[])[culled, plain])
        {
            rig.Frame();
            rig.Seconds(0.5f);
            rig.Animator.SetFloat("Speed", 1f);
            rig.Seconds(0.1f);
        }

        Assert.Equal("Run", culled.Animator.CurrentState!.Name);
        Assert.Equal(0.5f, culled.Arm.LocalPosition.X, 3);
        Assert.Equal(1.125f, plain.Arm.LocalPosition.X, 3);

        eye.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        culled.Frame();
        plain.Frame();

        Assert.True(plain.Animator.IsInTransition);
        Assert.Equal(plain.Arm.LocalPosition, culled.Arm.LocalPosition);
    }
}
