using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>A component that is in its world's <see cref="RenderRegistry"/> while it is enabled and active.</summary>
public abstract class RegisteredComponent : Component
{
    /// <inheritdoc/>
    protected internal override void OnEnabled() => RenderRegistry.For(World).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisabled() => RenderRegistry.For(World).Remove(this);

    // Room in the registry for every one that exists, enabled or not: enabling a pooled one in play grows no list.
    internal override void Attached() => RenderRegistry.For(World).Reserve(this);

    internal override void Detached() => RenderRegistry.For(World).Release(this);
}
