using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>A component that is in its world's <see cref="RenderRegistry"/> while it is enabled and active.</summary>
public abstract class RegisteredComponent : Component
{
    /// <inheritdoc/>
    protected internal override void OnEnabled() => RenderRegistry.For(World).Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisabled() => RenderRegistry.For(World).Remove(this);
}
