using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Tweening;

public sealed partial class TweenManager
{
    /// <summary>A tween of a number through a getter and a setter (cache them, or use static ones, to allocate nothing).</summary>
    public TweenHandle To(Func<float> getter, Action<float> setter, float end, float duration) =>
        StartCustom(TweenProperty.CustomFloat, getter, setter, new Vector4(end, 0f, 0f, 0f), duration);

    /// <summary>A tween of a vector through a getter and a setter.</summary>
    public TweenHandle To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        StartCustom(TweenProperty.CustomVector, getter, setter, new Vector4(end, 0f), duration);

    /// <summary>A tween of a colour through a getter and a setter.</summary>
    public TweenHandle To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        StartCustom(TweenProperty.CustomColor, getter, setter, TweenCore.ToVector(end), duration);

    /// <summary>An empty sequence, started at once; fill it with Append, Join, Insert and callbacks.</summary>
    public SequenceHandle Sequence()
    {
        var core = Rent(_freeSequences, ref _sequencesCreated);
        core.Shape = TweenShape.Sequence;
        core.Property = TweenProperty.Sequence;
        return new SequenceHandle(core);
    }

    /// <summary>Starts an eased tween of <paramref name="property"/> on <paramref name="target"/>.</summary>
    internal TweenHandle Start(TweenProperty property, object target, Vector4 end, float duration)
    {
        var core = RentEased(property, end, duration);
        core.Target = target;
        core.Key = target;
        BindOwner(core, target);
        return new TweenHandle(core);
    }

    /// <summary>Starts a punch of <paramref name="property"/> (a transform's position, rotation or scale).</summary>
    internal TweenHandle StartPunch(TweenProperty property, Transform target, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var handle = Start(property, target, new Vector4(punch, 0f), duration);
        var core = handle.Core!;
        core.Shape = TweenShape.Punch;
        core.Vibrato = Math.Max(1, vibrato);
        core.Elasticity = Math.Clamp(elasticity, 0f, 1f);
        return handle;
    }

    private TweenHandle StartCustom(TweenProperty property, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        var core = RentEased(property, end, duration);
        core.Getter = getter;
        core.Setter = setter;
        return new TweenHandle(core);
    }

    private TweenCore RentEased(TweenProperty property, Vector4 end, float duration)
    {
        var core = Rent(_freeTweens, ref _tweensCreated);
        core.Shape = TweenShape.Eased;
        core.Property = property;
        core.EndInput = end;
        core.Duration = Math.Max(0f, duration);
        return core;
    }

    private TweenCore Rent(Stack<TweenCore> pool, ref int created)
    {
        if (!pool.TryPop(out var core))
        {
            core = new TweenCore(this);
            created++;
        }

        core.IsAlive = true;
        _running.Add(core);
        return core;
    }

    /// <summary>Ties the tween's life to the scene object or component it animates.</summary>
    internal static void BindOwner(TweenCore core, object target)
    {
        switch (target)
        {
            case Transform transform:
                core.OwnerObject = transform.SceneObject;
                break;
            case Component component:
                core.OwnerComponent = component;
                break;
            case SceneObject sceneObject:
                core.OwnerObject = sceneObject;
                break;
        }
    }
}
