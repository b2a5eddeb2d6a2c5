/*
 * Connects the curves of the states' clips to scene objects and writes the resulting pose. Bind
 * gives the states one shared list of channels and each state an array of curves indexed by
 * channel, so WritePose can walk both side by side without looking up names. It must therefore run
 * before WritePose, which also needs a current state.
 */
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Animation;

public sealed partial class Animator
{
    private readonly List<AnimatorChannel> _channels = [];
    private bool _bound;

    /// <summary>
    /// Finds every object the states' clips name (this object and its descendants, by name, depth first) and makes
    /// one channel per driven value; rest values are read now. Runs on the first frame and after states are added.
    /// </summary>
    private void Bind()
    {
        if (_bound)
        {
            return;
        }

        _bound = true;
        // Each state's channels first, then an array just long enough for them: each character binds at its level's load.
        Span<int> room = stackalloc int[64];
        foreach (var state in _states)
        {
            var curves = state.Clip.Curves;
            // Up to 64 curves reuse the stack buffer; a clip with 65 gets a heap array.
            var channels = curves.Count <= room.Length ? room[..curves.Count] : new int[curves.Count];
            int length = 0;
            for (int i = 0; i < curves.Count; i++)
            {
                channels[i] = ChannelFor(curves[i]);
                // One past the highest channel used: channels 5 and 2 give 6, and a clip without
                // curves gives 0.
                length = int.Max(length, channels[i] + 1);
            }

            var byChannel = new AnimationCurveBinding?[length];
            for (int i = 0; i < curves.Count; i++)
            {
                // When two curves of a clip share a channel, the later one wins.
                byChannel[channels[i]] = curves[i];
            }

            state.ChannelCurves = byChannel;
        }
    }

    private int ChannelFor(AnimationCurveBinding binding)
    {
        var target = FindTarget(Transform, binding.Target)
            ?? throw new InvalidOperationException($"Clip curve of the animator on '{SceneObject.Name}' names '{binding.Target}', which is not among its objects.");
        for (int i = 0; i < _channels.Count; i++)
        {
            if (_channels[i].Matches(binding, target))
            {
                return i;
            }
        }

        IBlendShapeTarget? shapes = null;
        if (binding.Property == AnimatedProperty.BlendShapeWeight)
        {
            shapes = target.SceneObject.GetComponent<IBlendShapeTarget>()
                ?? throw new InvalidOperationException($"'{binding.Target}' under the animator on '{SceneObject.Name}' has no blend-shape renderer.");
        }

        var channel = new AnimatorChannel(binding.Property, target, shapes, binding.ShapeIndex);
        // Read only when the channel is made; a later bind that finds the channel above leaves its
        // rest value alone.
        channel.Rest = channel.Read();
        _channels.Add(channel);
        return _channels.Count - 1;
    }

    /// <summary>
    /// The node itself is tested before its children, so the first of several equal names wins;
    /// case matters.
    /// </summary>
    private static Transform? FindTarget(Transform node, string name)
    {
        if (string.Equals(node.SceneObject.Name, name, StringComparison.Ordinal))
        {
            return node;
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (FindTarget(children[i], name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void KeepPoseForBlend()
    {
        foreach (var channel in _channels)
        {
            channel.Keep();
        }
    }

    private void WritePose(float stateTime, float blendTime)
    {
        var state = _current!;
        float clipTime = state.Clip.LocalTime(stateTime);
        // 0.1 s into a 0.4 s blend gives 0.25; without a blend the weight is 1, which also avoids
        // dividing by zero.
        float weight = _blendSeconds > 0f ? float.Min(1f, blendTime / _blendSeconds) : 1f;
        var curves = state.ChannelCurves;
        for (int i = 0; i < _channels.Count; i++)
        {
            var channel = _channels[i];
            // Channels added by later states can lie past this array's end; those, like gaps
            // within it, take their rest value.
            var value = i < curves.Length && curves[i] is { } curve ? curve.Curve.Evaluate(clipTime) : channel.Rest;
            channel.Write(value, weight);
        }
    }
}
