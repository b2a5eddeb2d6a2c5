using YearRacer.Engine.Core;

namespace YearRacer.Engine.Tweening;

/// <summary>Reaches a world's tweening system.</summary>
public static class TweenWorldExtensions
{
    private static readonly Func<World, TweenManager> Create = static world => new TweenManager(world);

    /// <summary>The world's tween manager, registered on first use.</summary>
    public static TweenManager Tweens(this World world) => world.GetOrAddSystem(Create);
}
